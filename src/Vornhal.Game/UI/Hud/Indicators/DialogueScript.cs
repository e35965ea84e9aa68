namespace Vornhal.Game;

/// <summary>Lets a dialogue's animation put the dialogue away.</summary>
public sealed class DialogueScript : Component
{
    public void HideMe() => Entity.Active = false;
}
