/*
 * Counts the menu's visits in the save and opens the prompt when the count reaches a limit. Each
 * start either finds the prompt due and resets the count, or adds one; once CompleteKey is 1, a
 * start neither counts nor asks.
 */
namespace Vornhal.Game;

/// <summary>The main menu's rating prompt, which comes on every third visit until it is turned down.</summary>
public sealed class RateScript : Component
{
    const string CounterKey = "rateCounter", ShownKey = "firstTime", CompleteKey = "rateComplete";

    public Entity ratePopUp = null!;
    public int firstTimeShowPopup = 2, repeatShowPopup = 2;

    public void ShowPopup() => ratePopUp.Active = RatePopUpScript.StorePage != "";

    public void Rate()
    {
        Host.Current.OpenLink(RatePopUpScript.StorePage);
        ratePopUp.Active = false;
    }

    public void Later() => Never();

    public void Never()
    {
        ratePopUp.Active = false;
        Save.SetInt(CompleteKey, 1);
        Save.Flush();
    }

    protected override void OnStart()
    {
        if (Save.GetInt(CompleteKey) == 1)
            return;
        int rateCounter = Save.GetInt(CounterKey);
        // With a limit of 2, the counts read are 0, 1 and 2, so the third visit is due and stores
        // 0.
        bool due = rateCounter == (Save.GetInt(ShownKey) == 0 ? firstTimeShowPopup : repeatShowPopup);
        if (due)
        {
            ShowPopup();
            Save.SetInt(ShownKey, 1);
        }

        Save.SetInt(CounterKey, due ? 0 : rateCounter + 1);
        Save.Flush();
    }
}
