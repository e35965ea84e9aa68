namespace Vornhal.Desktop;

/// <summary>Shares the time of one picture among equal game frames, so that the rules play alike at any frame rate.</summary>
public static class FramePacing
{
    const float LongestFrame = 0.02f;

    /// <summary>After a stall, such as a scene load, the game does not race to catch up.</summary>
    const float LongestPicture = 0.2f;

    public static void Advance(World world, float seconds, Vector2 mouseMovement)
    {
        seconds = MathF.Min(seconds, LongestPicture);
        int frames = Math.Max(1, (int)MathF.Ceiling(seconds / LongestFrame));
        for (int frame = 0; frame < frames; frame++)
        {
            world.Input.MoveMouse(mouseMovement / frames);
            world.Step(seconds / frames);
        }
    }
}
