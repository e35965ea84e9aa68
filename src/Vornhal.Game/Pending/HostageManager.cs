namespace Vornhal.Game;

public sealed class HostageManager : Component { public static HostageManager? instance; public bool activeInScene; }
