/*
 * Carries shared hostage state; AllHostagesSaved answers false whatever that state is.
 */
namespace Vornhal.Game;

public sealed class HostageManager : Component { public static HostageManager instance = null!; public bool activeInScene; public string currentTimerString = ""; public bool AllHostagesSaved() => false; }
