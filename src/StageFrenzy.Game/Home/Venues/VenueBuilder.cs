using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Game.Content.Art.Stage;
using StageFrenzy.Game.Scenes.Kit;
using static StageFrenzy.Game.Scenes.Kit.WorldKit;

namespace StageFrenzy.Game.Home.Venues;

/// <summary>The common frame of a venue template: its root with the <see cref="GigPlace"/>, groups
/// for backdrop and gear, the audience area and the fixed extra audience.</summary>
internal sealed class VenueBuilder
{
    public VenueBuilder(VenueFacts venue)
    {
        Venue = venue;
        Root = new GameObject(venue.ResourceName);
        Place = Root.AddComponent<GigPlace>();
        Place.GigPlaceName = venue.DisplayName;
        Place.VenueKey = venue.Key;
        Backdrop = Node("Backdrop", Root.transform).transform;
        Gear = Node("Gear", Root.transform).transform;
    }

    public VenueFacts Venue { get; }
    public GameObject Root { get; }
    public GigPlace Place { get; }
    public Transform Backdrop { get; }
    public Transform Gear { get; }

    /// <summary>The area the audience fills, from the back row (<paramref name="top"/>, nearest the
    /// stage) to the front edge (<paramref name="bottom"/>), sized by sub-level as the venue table says.</summary>
    public void Audience(float left, float top, float right, float bottom, int rowMax, float firstRowSize)
    {
        Place.trAudienceTopLeft = Node("AudienceTopLeft", Root.transform, left, top).transform;
        Place.trAudienceBottomRight = Node("AudienceBottomRight", Root.transform, right, bottom).transform;
        Place.rowMax = rowMax;
        Place.firstRowSize = firstRowSize;
        Place.audienceCount = [.. Venue.Audience];
    }

    /// <summary>Fixed fans (in balconies, at the bar, in the stands) that bob with the audience.</summary>
    public void ExtraFan(float x, float y, int set, int variant, float scale = 1f, float z = 0f, int order = StageLayers.ExtraAudience)
    {
        var group = Place.extraAudience ??= Node("ExtraAudience", Root.transform).transform;
        var fan = Node("Fan" + group.childCount, group, x, y, z);
        Sprite("Body", fan.transform, StageArtNames.AudienceBody(set, variant), 0f, 0f, order, null, scale);
    }

    public SpriteRenderer Area(string name, float left, float bottom, float right, float top, string hex, int order = StageLayers.Backdrop) =>
        Area(name, left, bottom, right, top, Color.FromHex(hex), order);

    public SpriteRenderer Area(string name, float left, float bottom, float right, float top, Color color, int order = StageLayers.Backdrop) =>
        WorldKit.Area(name, Backdrop, left, bottom, right, top, color, order);

    public SpriteRenderer Prop(string name, string art, float x, float y, int order = StageLayers.BackdropProps, float scale = 1f) =>
        Sprite(name, Backdrop, art, x, y, order, null, scale);

    /// <summary>A soft additive glow of ambient light (a lamp, a sunset, a screen's spill).</summary>
    public SpriteRenderer Ambient(string name, float x, float y, float w, float h, string hex, float alpha, int order = StageLayers.BackdropLights) =>
        Ambient(name, x, y, w, h, Color.FromHex(hex), alpha, order);

    public SpriteRenderer Ambient(string name, float x, float y, float w, float h, Color color, float alpha, int order = StageLayers.BackdropLights) =>
        Sized(name, Backdrop, StageArtNames.Glow, x, y, w, h, order, color.WithAlpha(alpha), BlendMode.Additive);
}
