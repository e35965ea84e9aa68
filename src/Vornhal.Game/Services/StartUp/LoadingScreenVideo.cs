namespace Vornhal.Game;

/// <summary>Readies the logo video. That is part of its scene, so there is never a file to copy.</summary>
public sealed class LoadingScreenVideo : Component
{
    public SplashScreen splashObject = null!;

    public void StartCopying() => splashObject.VideoCopyComplete();
}
