namespace Vornhal.Content;

/// <summary>A gameplay scene, set up for the current mission, or else for the first that plays in it.</summary>
sealed class MissionScene : SceneBuilder
{
    readonly MissionPlan plan;

    public MissionScene(string name)
    {
        if (TemplateHud.IsInUse)
            GameState.GetInstance.currentMission = TemplateHud.MissionOf(name, Save.GetInt(SaveKeys.CurrentLevel));
        else if (GameState.SceneOf(GameState.Mission) != name)
            MissionPlan.Select(MissionPlan.Numbers.First(mission => GameState.SceneOf(mission) == name));
        plan = MissionPlan.Of(GameState.Mission);
    }

    public override void Prepare(IProgress<float> progress)
    {
        progress.Report(0.15f);
        plan.Source.Load(progress);
    }

    public override void Build() => plan.Build();
}
