using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Audio;
using StageFrenzy.Game.Records;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Events;

/// <summary>The lucky draw: three chests light up one after another; picking any of them brings in
/// the result window with its three choices. The draw is only a show: no choice pays, spends or
/// plays a video, each one just closes the dialog.</summary>
public sealed class LuckyDrawEvent : QV_GUIPanel
{
    public Text? m_Title;
    public GameObject? goChest1Particle;
    public GameObject? goChest2Particle;
    public GameObject? goChest3Particle;
    /// <summary>The group of the three chests.</summary>
    public Transform? trChests;
    /// <summary>The result window with the three choices.</summary>
    public Transform? tr_UIP_Window;
    /// <summary>The darkened background.</summary>
    public Transform? tr_DarkPanel;

    // Every opening starts again with the chests: the window waits for a pick, the highlights for their turn.
    protected override void OnEnable()
    {
        tr_UIP_Window?.gameObject.SetActive(false);
        goChest1Particle?.SetActive(false);
        goChest2Particle?.SetActive(false);
        goChest3Particle?.SetActive(false);
    }

    public override void Show()
    {
        ShowWithoutAnim();
        GuiAnimSystem.MoveIn(tr_DarkPanel);
        GuiAnimSystem.MoveIn(trChests);
        goChest1Particle?.SetActive(true);
    }

    /// <summary>Bound to the first highlight having come on.</summary>
    public void Chest1Ready() => goChest2Particle?.SetActive(true);

    /// <summary>Bound to the second highlight having come on.</summary>
    public void Chest2Ready() => goChest3Particle?.SetActive(true);

    public void Button_Chest1() => CloseChests();

    public void Button_Chest2() => CloseChests();

    public void Button_Chest3() => CloseChests();

    public void CloseChests()
    {
        Tally.Count(Stat.LuckyDraws);
        GuiAnimSystem.MoveOut(trChests);
        // The window sits switched off until a chest is picked; a move-in needs it on.
        tr_UIP_Window?.gameObject.SetActive(true);
        GuiAnimSystem.MoveIn(tr_UIP_Window);
    }

    public void DoubleWithAds_Button() => TakePrize();

    public void DoubleWithDiamonds_Button() => TakePrize();

    public void Accept_Button() => TakePrize();

    // Each result choice only closes the dialog; the records count the prize taken.
    private void TakePrize()
    {
        Tally.Count(Stat.LuckyDrawPrizes);
        Hide();
    }

    public void Button_Close()
    {
        AudioManager.Instance?.PlayBackButtonClick();
        Hide();
    }
}
