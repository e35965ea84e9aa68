namespace Vornhal.Engine;

/// <summary>
/// Told, after each physics step, of what a moving body touches. Both sides hear, at the collider and at its body.
/// </summary>
public interface IContactListener
{
    void OnContactBegin(Contact contact) { }

    void OnContactStay(Contact contact) { }

    void OnContactEnd(Contact contact) { }
}
