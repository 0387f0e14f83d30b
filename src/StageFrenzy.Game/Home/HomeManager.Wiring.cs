/*
 * Lists the scene references that must be set before the controller can run the home view and
 * gigs. Much of the controller reaches these fields through null checks, so an unset one would
 * often show only as a part of the screen that stays still, and declaring it here gives its
 * absence a name.
 */
using StageFrenzy.Engine.Core;

namespace StageFrenzy.Game.Home;

/// <summary>What the home scene must hand the controller: every panel, dialog and part of the
/// stage it drives. Not among them: what the controller finds itself on its first frame (the level
/// manager, the band's speech bubbles), the venue it loads later, and the optional sponsor and
/// more-buttons panels.</summary>
public sealed partial class HomeManager : IRequiresReferences
{
    /// <summary>
    /// A new scene field that the controller depends on belongs in this list. The names come from
    /// nameof, so they follow a rename of the field.
    /// </summary>
    public void DeclareRequired(RequiredReferences required)
    {
        required.Require(myEventSystem, nameof(myEventSystem));
        // Used without null checks throughout the controller, so opening a dialog or changing the
        // view would throw without it.
        required.Require(m_DialogManager, nameof(m_DialogManager));
        required.Require(audienceManager, nameof(audienceManager));
        required.Require(soundManager, nameof(soundManager));
        // Each entry counts, not just the array, because SetBandState picks a band by its
        // BandStates number and skips an empty slot silently.
        required.RequireAll(goBandStates, nameof(goBandStates));
        // Receives the venue's camera trigger in SetBandState; without it the shot would not
        // change.
        required.Require(camAnim, nameof(camAnim));
        required.Require(m_MenuMusic, nameof(m_MenuMusic));
        required.Require(speechManager, nameof(speechManager));
        required.Require(m_InstantBoost, nameof(m_InstantBoost));
        required.Require(m_RewardEventManager, nameof(m_RewardEventManager));
        required.Require(m_RewardReceivedDlg, nameof(m_RewardReceivedDlg));
        required.Require(m_RewardEvent, nameof(m_RewardEvent));
        required.Require(m_RewardArea, nameof(m_RewardArea));
        required.Require(m_EventIcon_StaffBoost, nameof(m_EventIcon_StaffBoost));
        required.Require(m_EventIcon_TapBoost, nameof(m_EventIcon_TapBoost));
        required.Require(m_LuckyDrawEvent, nameof(m_LuckyDrawEvent));
        required.Require(m_LuckyDrawArea, nameof(m_LuckyDrawArea));
        required.Require(m_GigRewardDlg, nameof(m_GigRewardDlg));
        required.Require(m_QuitDialog, nameof(m_QuitDialog));
        required.Require(m_Logo, nameof(m_Logo));
        required.Require(m_ShowGig, nameof(m_ShowGig));
        // Both ways between the home view and a gig go through this panel.
        required.Require(m_SwapBackground, nameof(m_SwapBackground));
        required.Require(m_TopPanel, nameof(m_TopPanel));
        required.Require(m_TopButtons, nameof(m_TopButtons));
        required.Require(m_GigSkip, nameof(m_GigSkip));
        required.Require(sliderNextGig, nameof(sliderNextGig));
        required.Require(sliderFamous, nameof(sliderFamous));
        required.Require(txtProLevel, nameof(txtProLevel));
        required.Require(tmpGigPlace, nameof(tmpGigPlace));
        required.Require(tmpFamousMissing, nameof(tmpFamousMissing));
        required.Require(tmpStaffNotification, nameof(tmpStaffNotification));
        required.Require(tmpEquipNotification, nameof(tmpEquipNotification));
        required.Require(tmpCapabNotification, nameof(tmpCapabNotification));
        required.Require(tmpPwrUpNotification, nameof(tmpPwrUpNotification));
    }
}
