using System.Numerics;
using StageFrenzy.Engine.Animation;
using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Audio;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Scenes.Kit;

namespace StageFrenzy.Game.Events;

/// <summary>The small reward pieces of the home screen: the floating reward icons, the two boost
/// icons, the instant-boost pop-up and the gig-bonus pop-up. Each is built switched off, with its
/// animation ends bound.</summary>
internal static class RewardIconsBuilder
{
    // The instant-boost amount stays readable this long (at speed 1) before it fades.
    private const float InstantHold = 5f;

    /// <summary>The floating gift (or chest) icon. It slides in from the nearer side edge and back out;
    /// tapping it calls <paramref name="onClick"/>.</summary>
    public static RewardArea RewardIcon(string name, Transform canvas, Box box, string art, RewardArea.rewardTypes type, Action onClick)
    {
        var go = UiKit.Node(name, canvas, box);
        var area = go.AddComponent<RewardArea>();
        area.rewardType = type;

        var button = UiKit.Node("Button", go.transform, new Box(0f, 0f, box.W, box.H));
        EventEffectsBuilder.Glow("Glow", button.transform, new Box(0f, 0f, box.W * 1.3f, box.H * 1.3f), Palette.Coin.WithAlpha(0.8f));
        UiKit.Button("Icon", button.transform, new Box(0f, 0f, box.W, box.H), art, onClick);
        area.goParticle = EventEffectsBuilder.Sparkles("Particle", button.transform, new Box(0f, 0f, box.W, box.H)).gameObject;

        var anim = UiKit.Animate(button, box.X < 0f ? Motion.FromLeft : Motion.FromRight);
        anim.onMoveOutDone.AddListener(area.CloseDone);
        area.trRewardButton = button.transform;

        go.SetActive(false);
        return area;
    }

    /// <summary>A boost icon: the boost's picture inside a ring that fills as the time runs, and the
    /// multiplier on a pill across the ring's foot. <paramref name="startSound"/> plays whenever the
    /// icon comes up.</summary>
    public static EventIcon BoostIcon(string name, Transform canvas, Box box, string pictureArt, AudioClip? startSound)
    {
        var go = UiKit.Node(name, canvas, box);
        var icon = go.AddComponent<EventIcon>();
        go.AddComponent<AudioClipPlay>().clip = startSound;
        float ring = MathF.Min(box.W, box.H);
        var ringBox = new Box(0f, box.H / 2f - ring / 2f, ring, ring);
        UiKit.Image("Ring", go.transform, ringBox, ArtNames.BoostRing);
        var fill = UiKit.Image("Duration", go.transform, ringBox, ArtNames.BoostRingFill);
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Radial360;
        icon.imgDuration = fill;
        UiKit.Image("Picture", go.transform, ringBox with { W = ring * 0.62f, H = ring * 0.62f }, pictureArt);

        float pillHeight = ring * 0.36f;
        var pillBox = new Box(0f, -box.H / 2f + pillHeight / 2f, ring * 0.9f, pillHeight);
        UiKit.Image("Pill", go.transform, pillBox, ArtNames.PillDark, Palette.PanelDark);
        icon.tmpDescription = UiKit.Label("Value", go.transform, pillBox with { Y = pillBox.Y + 2f, W = pillBox.W - 16f, H = pillHeight - 8f }, "",
            pillHeight * 0.72f, Palette.Coin, style: TextStyle.Display);
        icon.goParticle = EventEffectsBuilder.Sparkles("Particle", go.transform, ringBox).gameObject;

        var anim = UiKit.Animate(go, Motion.Pop);
        anim.onMoveOutDone.AddListener(icon.CloseAnimDone);
        go.SetActive(false);
        return icon;
    }

    /// <summary>The pop-up that announces an amount just added: it pops in, stays a moment and fades up and away.</summary>
    public static InstantBoost InstantBoostPopUp(Transform canvas, Box box, int order, AudioClip? startAudio)
    {
        var go = UiKit.Node("InstantBoost", canvas, box);
        UiKit.OwnCanvas(go, order);
        var boost = go.AddComponent<InstantBoost>();
        boost.startAudio = startAudio;
        var t = go.transform;
        EventEffectsBuilder.Glow("Glow", t, new Box(0f, 0f, box.W * 1.1f, box.H * 1.6f), Palette.Coin.WithAlpha(0.5f));
        UiKit.Image("Back", t, new Box(0f, 0f, box.W, box.H), ArtNames.PillDark, Palette.PanelDark);
        float coin = box.H * 0.7f;
        UiKit.Image("Coin", t, new Box(-box.W / 2f + coin * 0.5f + 30f, 0f, coin, coin), ArtNames.Coin);
        boost.txtValue = UiKit.Label("Value", t, new Box(coin * 0.5f, 0f, box.W - coin - 100f, box.H * 0.8f), "", box.H * 0.55f, Palette.Coin, style: TextStyle.Display);
        boost.goParticle = EventEffectsBuilder.Sparkles("Particle", t, new Box(0f, 0f, box.W, box.H), 10).gameObject;

        var anim = go.AddComponent<GuiAnim>();
        anim.scaleIn = GuiScale.From(new Vector2(0.3f, 0.3f), 1.6f, EasingCurve.EaseOutBack);
        anim.fadeIn = GuiFade.From(0f, 0.8f, EasingCurve.EaseOutQuad);
        anim.scaleOut = GuiScale.From(new Vector2(1.25f, 1.25f), 1.6f, EasingCurve.EaseInQuad, InstantHold);
        anim.fadeOut = GuiFade.From(0f, 1.6f, EasingCurve.EaseInQuad, InstantHold);
        anim.onMoveInDone.AddListener(boost.ScaleInDone);
        anim.onMoveOutDone.AddListener(boost.AllDone);
        go.SetActive(false);
        return boost;
    }

    /// <summary>The "+n" gig-bonus pop-up and its own animation: it pops up, pays with its sound while
    /// it rises, shrinks away and switches itself off.</summary>
    public static GigBonus GigBonusPopUp(Transform canvas, Box box, int order, AudioClip? sound)
    {
        var go = UiKit.Node("GigBonus", canvas, box);
        UiKit.OwnCanvas(go, order);
        var bonus = go.AddComponent<GigBonus>();
        bonus.acGigBonus = sound;
        var content = UiKit.Node("Content", go.transform, new Box(0f, 0f, box.W, box.H));
        float coin = box.H * 0.8f, gap = 16f;
        UiKit.Image("Coin", content.transform, new Box(-box.W / 2f + coin / 2f, 0f, coin, coin), ArtNames.Coin);
        // The amount starts right after the coin, however long it is.
        bonus.txtBonus = UiKit.Label("Bonus", content.transform, new Box((coin + gap) / 2f, 0f, box.W - coin - gap, box.H), "", box.H * 0.7f,
            Palette.Coin, style: TextStyle.Display, align: TextAnchor.MiddleLeft);
        bonus.txtBonus.outlineWidth = 6f;

        var pop = new AnimationClip("Pop", 2f)
            .Curve("Content", AnimatedProperty.Scale, new Keyframe(0f, 0f), new Keyframe(0.3f, 1.15f), new Keyframe(0.45f, 1f), new Keyframe(1.6f, 1f), new Keyframe(1.9f, 0f))
            .Curve("Content", AnimatedProperty.PositionY, new Keyframe(0f, 0f), new Keyframe(0.45f, 40f), new Keyframe(1.9f, 140f))
            .Event(0.35f, nameof(GigBonus.PlaySound))
            .Event(2f, nameof(GigBonus.DeactiveteGO));
        bonus.anim = go.AddComponent<Animator>();
        bonus.anim.controller = new AnimatorController().State(pop, isDefault: true);
        go.SetActive(false);
        return bonus;
    }
}
