namespace Vornhal.Game;

/// <summary>Counts the power-ups taken, and shows the latest, each in its own colour.</summary>
/// <param name="logLines">As many as the log keeps.</param>
public sealed class PowerUpManager(Label countText, Label[] logLines) : Component
{
    public const int powerUpLogLimit = 3;

    readonly List<CustomizablePowerUp> powerUps = [];

    public static PowerUpManager Instance => Scene.Find<PowerUpManager>()!;

    public int Count => powerUps.Count;

    public void Add(CustomizablePowerUp powerUp)
    {
        powerUps.Add(powerUp);
        Show();
    }

    protected override void OnStart() => Show();

    void Show()
    {
        countText.Text = $"PowerUp count: {Count}";
        foreach (var (line, taken) in logLines.Zip(powerUps.TakeLast(powerUpLogLimit)))
            (line.Text, line.Color) = ($"You picked up {taken.powerUpName}", taken.lightColor);
    }
}
