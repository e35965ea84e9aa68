namespace Vornhal.Game;

/// <summary>Slides a campaign's group of levels in and out. A group without an animator stays where it is.</summary>
public sealed class compaignAnimation : Component
{
    public const string Incoming = "Compaign2incoming", Outgoing = "Compaign2outgoing";

    public void loadAnimation() => Entity.Find<Animator>()?.Play(Incoming);

    public void stopanimation() => Entity.Find<Animator>()?.Play(Outgoing);
}
