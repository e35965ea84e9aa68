/*
 * Tells the collision code how to read a shape's three vectors.
 */
namespace Vornhal.Engine;

enum ConvexKind
{
    Capsule,
    Box,
    Triangle,
}
