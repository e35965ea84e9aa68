namespace Vornhal.Content;

/// <summary>A mission in the mine, whose lights follow the power and the goggles.</summary>
abstract class TunnelMission(GameState.AllMissions mission) : MissionPlan(mission, TunnelMap.Source, Ambience.Tunnel)
{
    protected sealed override void Lay()
    {
        var infrared = Player.Camera.Entity.AddChild("Infrared", Vector3.Forward * 3).Hidden();
        infrared.Add(new Light { Color = Color.White, Intensity = 1.2f, Range = 14 });
        Player.Weapons.showTunnel = Things.Add(new MinePower(infrared)).Show;
        LayInMine();
    }

    protected abstract void LayInMine();
}
