namespace Vornhal.Game;

/// <summary>What a hit on one kind of surface sounds and looks like, from a gun and from the knife.</summary>
public sealed record Surface(Sound[] Shots, Sound[] Cuts, ParticleEmitter[] Debris, Template? Hole, Template? Scratch);
