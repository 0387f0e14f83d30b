using System.Globalization;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Catalogue;

namespace StageFrenzy.Game.Home;

/// <summary>The badges on the four catalogue buttons: how many items the player can afford now.
/// A badge's number is written only when it changes.</summary>
internal sealed class CatalogueBadges(HomeManager home)
{
    private readonly int[] _shown = [-1, -1, -1, -1];

    public void Check(bool fast)
    {
        Badge(0, home.tmpStaffNotification, StaffManager.Instance?.GetAvailableItemCount(fast) ?? 0);
        Badge(1, home.tmpEquipNotification, EquipManager.Instance?.GetAvailableItemCount(fast) ?? 0);
        Badge(2, home.tmpCapabNotification, CapacityManager.Instance?.GetAvailableItemCount(fast) ?? 0);
        Badge(3, home.tmpPwrUpNotification, PowerUpManager.Instance?.GetAvailableItemCount(fast) ?? 0);
    }

    private void Badge(int slot, Text? text, int n)
    {
        if (text == null) return;
        if (n > 0 && _shown[slot] != n)
        {
            _shown[slot] = n;
            text.text = n.ToString(CultureInfo.InvariantCulture);
        }
        var badge = text.transform.parent?.gameObject;
        if (badge != null && badge.activeSelf != n > 0) badge.SetActive(n > 0);
    }
}
