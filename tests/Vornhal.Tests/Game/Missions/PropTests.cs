/*
 * Checks that a gas bottle's blast does damage across open ground but none when a breakable block
 * shields against it.
 */
namespace Vornhal.Tests;

public sealed class PropTests : EnemyTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_gas_bottle_hurts_only_what_its_blast_reaches_first(bool shielded)
    {
        ExplosiveObject bottle = null!;
        OpenField(() =>
        {
            bottle = Hazards.GasBottle.Spawn(new Vector3(0, 0, 4)).FindBelow<ExplosiveObject>()!;
            // The block stands at z 2, between the origin and the bottle at z 4.
            if (shielded)
                Block(new(0, 0, 2), new(2, 2.5f, 0.3f)).Layer = Layer.Breakable;
        });

        bottle.ApplyDamage(100);
        game.Run(1);

        Assert.Equal(!shielded, DamageTaken > 0);
    }
}
