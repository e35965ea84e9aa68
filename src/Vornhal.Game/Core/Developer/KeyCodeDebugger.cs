/*
 * Polls the whole Key enumeration every frame; OnStart already writes to the label, so it must be
 * assigned by then.
 */
namespace Vornhal.Game;

/// <summary>A developer aid that logs and shows each key pressed.</summary>
public sealed class KeyCodeDebugger : Component
{
    static readonly Key[] Keys = Enum.GetValues<Key>();

    public Label label = null!;

    protected override void OnStart() => Show("none");

    protected override void OnFrame()
    {
        foreach (var key in Keys)
        {
            if (!Input.Debug || !Input.Pressed(key))
                continue;
            Log.Info($"KeyCode down: {key}");
            // Of several keys pressed in one frame, the label keeps the last in Keys.
            Show(key.ToString());
        }
    }

    void Show(string lastKey) => label.Text = $"Last Key Pressed = {lastKey}";
}
