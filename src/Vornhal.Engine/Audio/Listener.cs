namespace Vornhal.Engine;

/// <summary>The ears. The newest running one hears the placed sounds.</summary>
public sealed class Listener : Component;
