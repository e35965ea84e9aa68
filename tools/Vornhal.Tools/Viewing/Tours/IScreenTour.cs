namespace Vornhal.Tools;

/// <summary>A walk through some screens for "shots", which finds every such class by itself.</summary>
interface IScreenTour
{
    /// <summary>Plays a fresh game, and yields a screen's name whenever that screen is ready to be photographed.</summary>
    IEnumerable<string> Visit(GameDriver game);
}
