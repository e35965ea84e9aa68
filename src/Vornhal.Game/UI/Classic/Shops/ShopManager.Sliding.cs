namespace Vornhal.Game;

public sealed partial class ShopManager
{
    const float SlideSeconds = 0.33f, SwipePixels = 10;

    public Entity nextBtnGun = null!, prevBtnGun = null!;
    public Widget scrollView = null!, contentWeapons = null!;

    /// <summary>The card in the middle of the view.</summary>
    public int gunIndex = 1;

    int shopTutorial;

    /// <summary>Where a press inside the cards began; none for one that began elsewhere.</summary>
    float? startSwipe;

    int LastIndex => weaponsList.Length - 2;

    /// <summary>Slides the cards by one place: -1 back, 1 on.</summary>
    public void GunSetup(int num)
    {
        if (gunIndex + num < 1 || gunIndex + num > LastIndex)
            return;
        gunIndex += num;
        ShowArrows();
        Run(ScrollToNext(num));
    }

    protected override void OnFrame()
    {
        toatlMedals.Write($"{MedalTrade.Medals}");

        bool covered = ConfirmPurchasePopup.Active || notEnoughMedalsPopup.Active;
        bool onCards = shopTutorial != 0 && !covered && scrollView.Entity.ActiveInScene
            && scrollView.ScreenRect.Contains(Input.PointerPosition);
        // A press elsewhere, such as the one that closes a pop-up, starts no swipe.
        if (Input.Pressed(Key.MouseLeft))
            startSwipe = onCards ? Input.PointerPosition.X : null;
        if (!onCards || !Input.Released(Key.MouseLeft) || startSwipe is not { } start)
            return;
        float swipe = Input.PointerPosition.X - start;
        if (MathF.Abs(swipe) > SwipePixels)
            GunSetup(-MathF.Sign(swipe));
    }

    void ShowArrows() => (prevBtnGun.Active, nextBtnGun.Active) = (gunIndex > 1, gunIndex < LastIndex);

    Routine ScrollToNext(int num)
    {
        var dist = weaponsList[0].Root.Place.Offset - weaponsList[1].Root.Place.Offset;
        for (float secs = 0; secs < SlideSeconds; secs += Clock.PhysicsStep)
        {
            yield return Wait.PhysicsStep;
            var step = dist * num * Clock.PhysicsStep / SlideSeconds;
            contentWeapons.Place = contentWeapons.Place with { Offset = contentWeapons.Place.Offset + step };
        }
    }
}
