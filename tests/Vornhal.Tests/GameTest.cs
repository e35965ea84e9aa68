// The rules live in statics, so one game runs at a time.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]

namespace Vornhal.Tests;

/// <summary>Gives each test a freshly started game with an empty data folder.</summary>
public abstract class GameTest : IDisposable
{
    protected readonly GameDriver game = new();

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }
}
