/*
 * Carries shared bomb state; AllBombsDiffused answers false whatever that state is.
 */
namespace Vornhal.Game;

public sealed class BombManager : Component { public static BombManager instance = null!; public bool activeInScene; public Label currentTimerText = null!; public bool AllBombsDiffused() => false; }
