using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Game.Content.Languages;
using StageFrenzy.Game.Home.Stage;

namespace StageFrenzy.Game.Home;

/// <summary>
/// The root of a venue. The capacity items the player owns decide which gear is shown; in the home
/// view the gear stands unlit, at a gig the owned gear is switched on and the effects drive it.
/// The venue registers its lights, pyros and lasers with the effects once, at its first switch-off.
/// </summary>
public sealed class GigPlace : Behaviour
{
    public const int SpotLightsItem = 0;
    public const int SmokeMachineItem = 1;
    public const int LightBarStandItem = 2;
    public const int LightRowsItem = 3;
    public const int PyroItem = 4;
    public const int LasersItem = 5;
    public const int VideoScreenItem = 6;
    public const int FireworksItem = 7;

    public string GigPlaceName = "";
    /// <summary>The venue's key in the venue table; its name in the current language is <see cref="ShownName"/>.</summary>
    public string VenueKey = "";

    /// <summary>The venue's name in the current language (<see cref="GigPlaceName"/> without a venue key).</summary>
    public string ShownName => VenueKey.Length > 0 ? GameText.Get("venue." + VenueKey) : GigPlaceName;
    public SpotLights? spotLights;
    public SmokeMachine? smokeMachine;
    public LightBarStand? lightBarStand;
    public LightRows? lightRows;
    public Pyro?[] pyros = [];
    public LaserSystem?[] lasers = [];
    public VideoScreen?[] videoScreens = [];
    public GameObject? goFireworks;
    /// <summary>Parent of a fixed group of figures that join the moving audience.</summary>
    public Transform? extraAudience;
    public SpeakerMain?[] speakers = [];
    public AudioEffects? soundManager;
    /// <summary>The gear owned and the sub-level; set by whoever loads the venue. Without it nothing
    /// is owned and the sub-level is 0.</summary>
    public IVenueProgress? progress;
    public AudienceManager? audienceManager;
    public Transform? trAudienceTopLeft;
    public Transform? trAudienceBottomRight;
    /// <summary>Audience size by sub-level; the last serves every higher one.</summary>
    public int[] audienceCount = [1];
    public int rowMax = 5;
    /// <summary>The rows are split into this many bands, each from the next figure pool.</summary>
    public float firstRowSize = 1f;
    public bool m_SpotlightsAdded;
    public bool m_LightBarStandAdded;
    public bool m_LightRowsAdded;

    /// <summary>The home view: owned gear visible but unlit, no audience, effects stopped.</summary>
    public void TurnGigPlaceOff()
    {
        CheckLights();
        audienceManager?.DisableAll();
        StopEffects();
        SpotLightsCtrl(false);
        SmokeMachineCtrl(false);
        LightBarStand(false);
        LightRows(false);
        Pyros(false);
        Lasers(false);
        VideoScreens(false);
        Fireworks(false);
        extraAudience?.gameObject.SetActive(false);
    }

    /// <summary>The gig: owned gear lit and music-driven, audience made, song playing.</summary>
    public void ResetGigPlace()
    {
        SmokeMachineCtrl(true);
        SetUpSpeakers();
        CreateAudience();
        soundManager?.gameObject.SetActive(true);
        soundManager?.InitAudienceList();
        SetLights();
        Pyros(false);
        VideoScreens(true);
        Fireworks(true);
    }

    /// <summary>Before the venue is destroyed: the effects drop its lists and its gear goes.</summary>
    public void DestroyGigPlace()
    {
        soundManager?.DestroyLists();
        audienceManager?.DisableAll();
        DestroyAll(speakers);
        DestroyAll(pyros);
        DestroyAll(lasers);
        DestroyAll(videoScreens);
    }

    private static void DestroyAll<T>(T?[] items) where T : Component
    {
        for (int i = 0; i < items.Length; i++)
        {
            if (items[i] is { } item) Destroy(item.gameObject);
            items[i] = null;
        }
    }

    public void SetLights()
    {
        CheckLights();
        SpotLightsCtrl(true);
        LightBarStand(true);
        LightRows(true);
        Lasers(true);
    }

    public void CheckLights()
    {
        if (soundManager != null) soundManager.lightList ??= new List<LightData>();
    }

    public void SpotLightsCtrl(bool state)
    {
        if (spotLights == null) return;
        if (!m_SpotlightsAdded && soundManager != null)
        {
            m_SpotlightsAdded = true;
            Register(spotLights.spot1, 3, 8f);
            Register(spotLights.spot2, 4, 8f);
            Register(spotLights.spot3, 5, 8f);
        }
        if (!Switch(spotLights.gameObject, SpotLightsItem)) return;
        if (state) spotLights.TurnOn();
        else spotLights.TurnOff();
    }

    public void SmokeMachineCtrl(bool state)
    {
        if (smokeMachine == null || !Switch(smokeMachine.gameObject, SmokeMachineItem)) return;
        if (state) smokeMachine.TurnOn();
        else smokeMachine.TurnOff();
    }

    public void LightBarStand(bool state)
    {
        if (lightBarStand == null) return;
        if (!m_LightBarStandAdded && soundManager != null)
        {
            m_LightBarStandAdded = true;
            for (int i = 0; i < 5 && i < lightBarStand.leftLights.Length; i++) Register(lightBarStand.leftLights[i], 2 + i, 8f);
            for (int i = 0; i < 5 && i < lightBarStand.rightLights.Length; i++) Register(lightBarStand.rightLights[i], 2 + i, 8f);
        }
        if (!Switch(lightBarStand.gameObject, LightBarStandItem)) return;
        if (state) lightBarStand.TurnOn();
        else lightBarStand.TurnOff();
    }

    public void LightRows(bool state)
    {
        if (lightRows == null) return;
        if (!m_LightRowsAdded && soundManager != null)
        {
            m_LightRowsAdded = true;
            foreach (var l in lightRows.leftLights) Register(l, 4, 10f);
            foreach (var l in lightRows.rightLights) Register(l, 4, 10f);
        }
        if (!Switch(lightRows.gameObject, LightRowsItem)) return;
        if (state) lightRows.TurnOn();
        else lightRows.TurnOff();
    }

    /// <summary>Shows the launchers when owned; their bursts are fired only by the music.</summary>
    public void Pyros(bool state)
    {
        if (pyros.Length == 0) return;
        if (soundManager != null && soundManager.pyroList == null)
        {
            soundManager.pyroList = new List<Pyro>();
            foreach (var p in pyros)
                if (p != null) soundManager.pyroList.Add(p);
        }
        bool owned = Owns(PyroItem);
        foreach (var p in pyros) p?.gameObject.SetActive(owned);
    }

    public void Lasers(bool state)
    {
        if (lasers.Length == 0) return;
        if (soundManager != null && soundManager.laserList == null)
        {
            soundManager.laserList = new List<LaserSystem>();
            foreach (var l in lasers)
                if (l != null) soundManager.laserList.Add(l);
        }
        bool owned = Owns(LasersItem);
        foreach (var l in lasers)
        {
            if (l == null) continue;
            if (!owned) l.gameObject.SetActive(false);
            else if (state) l.gameObject.SetActive(true);
            else l.TurnOff();
        }
    }

    public void VideoScreens(bool state)
    {
        if (videoScreens.Length == 0) return;
        bool owned = Owns(VideoScreenItem);
        foreach (var v in videoScreens)
        {
            if (v == null) continue;
            if (!owned) v.gameObject.SetActive(false);
            else if (state)
            {
                v.gameObject.SetActive(true);
                v.TurnOn();
            }
            else v.TurnOff();
        }
    }

    public void Fireworks(bool state) => goFireworks?.SetActive(state && Owns(FireworksItem));

    public void SetUpSpeakers()
    {
        if (soundManager == null) return;
        soundManager.m_SpeakerIndex = 0;
        foreach (var main in speakers)
        {
            if (main == null) continue;
            foreach (var s in main.loudSpeakers)
                if (s != null) soundManager.AddSpeaker(s);
        }
    }

    public void CreateAudience()
    {
        if (audienceCount.Length > 0 && audienceManager != null && trAudienceTopLeft != null && trAudienceBottomRight != null)
        {
            int sub = Math.Clamp(progress?.SubLevel ?? 0, 0, audienceCount.Length - 1);
            audienceManager.GenerateAud(audienceCount[sub], trAudienceTopLeft, trAudienceBottomRight, rowMax, firstRowSize);
        }
        if (extraAudience == null) return;
        extraAudience.gameObject.SetActive(true);
        if (soundManager == null) return;
        for (int i = 0; i < extraAudience.childCount; i++) soundManager.AddNewAudience(extraAudience.GetChild(i).gameObject);
    }

    protected override void OnDisable()
    {
        audienceManager?.DisableAll();
        StopEffects();
    }

    private void StopEffects()
    {
        if (soundManager != null && soundManager.gameObject.activeSelf) soundManager.gameObject.SetActive(false);
    }

    /// <summary>Shows the gear's object exactly when its item is owned; true when shown.</summary>
    private bool Switch(GameObject gear, int item)
    {
        bool owned = Owns(item);
        gear.SetActive(owned);
        return owned;
    }

    private bool Owns(int item) => progress?.Owns(item) ?? false;

    private void Register(SpriteRenderer? light, int band, float scale)
    {
        if (light != null) (soundManager!.lightList ??= new List<LightData>()).Add(new LightData(light, band, scale, true, false));
    }
}
