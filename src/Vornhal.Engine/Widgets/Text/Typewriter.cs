namespace Vornhal.Engine;

/// <summary>Types a text into the entity's label, a character at a time.</summary>
public sealed class Typewriter : Component
{
    public void Type(string text, float secondsPerCharacter, Action? done = null)
    {
        Stop();
        Run(Typing(text, secondsPerCharacter, done));
    }

    /// <summary>Shows the whole text, without telling anyone that it is done.</summary>
    public void Stop()
    {
        StopAllRoutines();
        Entity.Get<Label>().VisibleLength = int.MaxValue;
    }

    Routine Typing(string text, float secondsPerCharacter, Action? done)
    {
        var label = Entity.Get<Label>();
        label.Text = text;
        for (float elapsed = 0; elapsed < text.Length * secondsPerCharacter; elapsed += Clock.Delta)
        {
            label.VisibleLength = (int)(elapsed / secondsPerCharacter);
            yield return Wait.NextFrame;
        }
        label.VisibleLength = int.MaxValue;
        done?.Invoke();
    }
}
