namespace Vornhal.Engine;

/// <summary>A component that sizes its widget.</summary>
interface IFitsContent
{
    Vector2 Fit(Vector2 size);
}
