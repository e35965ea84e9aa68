namespace Vornhal.Game;

/// <summary>The older camera's dispatcher of touches. It turns nothing: <see cref="FPSController"/> does that.</summary>
public sealed class Camera_Rotation : TouchLogic;
