namespace Vornhal.Content;

/// <summary>A mission in the mine, whose lights follow the power and the goggles.</summary>
abstract class TunnelMission(GameState.AllMissions mission) : MissionPlan(mission, TunnelMap.Source, Ambience.Tunnel)
{
    protected sealed override void Lay()
    {
        Player.Weapons.showTunnel = Things.Add<MinePower>().Show;
        LayInMine();
    }

    protected abstract void LayInMine();
}
