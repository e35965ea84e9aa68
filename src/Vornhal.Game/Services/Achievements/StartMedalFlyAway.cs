namespace Vornhal.Game;

/// <summary>Keeps the flown medal in sight for a moment after it has landed.</summary>
public sealed class StartMedalFlyAway : IStateHook
{
    public void Exited(Animator animator) => animator.Entity.Parent!.Get<AdRewardPopup>().PlayClaimAnimation();
}
