namespace Vornhal.Content;

/// <summary>The shape of a tone.</summary>
public enum Wave { Sine, Triangle, Saw, Square }
