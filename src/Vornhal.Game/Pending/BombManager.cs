namespace Vornhal.Game;

public sealed class BombManager : Component { public static BombManager? instance; public bool activeInScene; }
