namespace Vornhal.Tools;

/// <summary>How quick and steady the bot's hands are.</summary>
/// <param name="ReactionSeconds">From seeing an enemy to the first shot at him.</param>
/// <param name="FastestTurn">Degrees a second that the mouse can turn the view.</param>
/// <param name="Tremor">How far the hand strays, in degrees at an unzoomed view.</param>
/// <param name="Sidesteps">It steps from side to side while it fights.</param>
/// <param name="SeesAllRound">
/// It knows of an enemy in the open behind it as soon as one is there, as a player does who keeps an eye on the mini-map.
/// Without it, an enemy out of view is only a dot to turn towards, and the time to react starts when he comes into view.
/// </param>
public sealed record Skill(float ReactionSeconds, float FastestTurn, float Tremor, bool Sidesteps, bool SeesAllRound)
{
    /// <summary>A player who knows the game.</summary>
    public static readonly Skill Practised = new(0.3f, 320, 0.7f, Sidesteps: true, SeesAllRound: true);

    /// <summary>Someone who has just opened it: slow to react and to turn, unsteady, and standing still to shoot.</summary>
    public static readonly Skill Beginner = new(0.6f, 180, 1.4f, Sidesteps: false, SeesAllRound: false);
}
