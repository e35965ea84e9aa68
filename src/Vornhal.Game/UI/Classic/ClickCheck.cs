namespace Vornhal.Game;

/// <summary>The older card shop, which sells by slot and for medals only.</summary>
public sealed partial class ClickCheck : Component
{
    const int GunSlots = 11;

    /// <summary>The parent of the cards.</summary>
    public Entity? ScrollContent;

    public int selectedSlot;

    /// <summary>A developer's shortcut: takes the selected gun for all the medals there are.</summary>
    public void ForceBuySelectedWeapon()
    {
        if (selectedSlot >= GunSlots || Save.GetInt(SaveKeys.ClassicWeapon(selectedSlot)) == 1)
            return;
        GUIManager.instance.ButtonClick();
        GameStatisticsManager.instance.IncrementMedals(-GameStatisticsManager.instance.totalMedals);
        Save.SetInt(SaveKeys.ClassicWeapon(selectedSlot), 1);
    }
}
