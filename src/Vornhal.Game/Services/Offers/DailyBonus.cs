/*
 * Shows the claim state of one card. StateUpdate derives the glow, the tick and the opacity from
 * _claimState, so it must be called after each change of that field.
 */
namespace Vornhal.Game;

/// <summary>One day's card of the daily bonus.</summary>
public sealed class DailyBonus : Component
{
    public enum ClaimState { claimed, readyToclaim, notReadyToClaim }

    const float DimmedAlpha = 0.35f;

    public ClaimState _claimState;
    public Widget content = null!;
    public Entity glow = null!, claimedTick = null!, popUp = null!;

    public void StateUpdate()
    {
        glow.Active = _claimState == ClaimState.readyToclaim;
        claimedTick.Active = _claimState == ClaimState.claimed;
        // Only a claimable card is fully opaque; claimed and future ones are both dimmed.
        content.Alpha = glow.Active ? 1 : DimmedAlpha;
    }

    public void ShowPopUpView(bool show) => popUp.Active = show;
}
