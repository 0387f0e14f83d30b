/*
 * Makes the stage gear for the venues: a builder creates a node under the given parent, adds the
 * component that will run the gear, hangs sprites and particle systems below it, and fills in the
 * component's references. Whatever glows, burns or smokes starts off, either at zero opacity or as
 * an inactive child object, while the housings are visible at once. The returned component, or the
 * returned object for fireworks, is the handle through which the gear is later switched. Positions
 * are local to the parent, and StageLayers values settle what is drawn in front. Light, Tower, Row
 * and Screen are the shared steps behind the public builders.
 */
using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.Rendering.Particles;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Content.Art.Stage;
using StageFrenzy.Game.Home.Stage;
using StageFrenzy.Game.Scenes.Kit;
using static StageFrenzy.Game.Scenes.Kit.WorldKit;

namespace StageFrenzy.Game.Home.Venues;

/// <summary>Builds each kind of stage gear with its housing (what shows unlit) and its light, smoke,
/// flame or ray (what the show switches and drives).</summary>
internal static class GearBuilder
{
    /// <summary>A light sprite starts dark: the music sets its opacity.</summary>
    private static SpriteRenderer Light(string name, Transform parent, string art, float x, float y, Color color, int order, float scale = 1f)
    {
        // Only the alpha is cleared, so the caller's hue is kept for when the opacity is raised.
        var sr = Sprite(name, parent, art, x, y, order, color.WithAlpha(0f), scale, BlendMode.Additive);
        return sr;
    }

    /// <summary>Three hanging spotlights aimed at <paramref name="targets"/>; the beams are spot1..spot3.
    /// <paramref name="behindBand"/> draws the cones behind the players, for a stage whose other
    /// lights already cross over them: there the cones light the air around them instead.</summary>
    public static SpotLights SpotLights(Transform parent, float y, float[] xs, Vector2[] targets, Color[] colors, float width = 1f, bool behindBand = false)
    {
        // All three arrays are read by the same index and need at least three entries; further
        // ones are ignored.
        var go = Node("SpotLights", parent);
        var spots = go.AddComponent<SpotLights>();
        var beams = new SpriteRenderer[3];
        for (int i = 0; i < 3; i++)
        {
            var housing = Node("Spot" + (i + 1), go.transform, xs[i], y);
            // The cone leaves from 0.62 below the housing's pivot, so the aim is worked out from
            // there and not from the pivot.
            var lens = new Vector2(xs[i], y - 0.62f);
            var to = targets[i] - lens;
            // The angle is measured from straight down, positive to the right, since the beam art
            // points down when unrotated. A lens at (−1.6, 4.23) aimed at (−1.25, 0.3) gives the
            // offset (0.35, −3.93) and about 5 degrees.
            float angle = MathF.Atan2(to.X, -to.Y) * Mathf.Rad2Deg;
            housing.transform.localEulerAngles = new Vector3(0f, 0f, angle * 0.5f);
            Sprite("Housing", housing.transform, StageArtNames.SpotHousing, 0f, 0f, StageLayers.Gear);
            // The beam hangs from the group node, not from the housing, because the housing is
            // turned by half the angle and would add its own turn to the beam's.
            var beam = Light("spot" + (i + 1), go.transform, StageArtNames.Beam, lens.X, lens.Y, colors[i], behindBand ? StageLayers.BackBeams : StageLayers.Beams);
            // The extra 0.6 carries the cone past its target. The scale counts the art as two
            // units long, so a target 3.43 away gives a length of 4.03 and a vertical scale of
            // about 2. Width is multiplied by length as well, which keeps the cone's opening the
            // same however far it reaches.
            float length = to.Length() + 0.6f;
            beam.transform.localScale = new Vector3(width * length / 2f, length / 2f, 1f);
            beam.transform.localEulerAngles = new Vector3(0f, 0f, angle);
            beams[i] = beam;
        }
        spots.spot1 = beams[0];
        spots.spot2 = beams[1];
        spots.spot3 = beams[2];
        return spots;
    }

    /// <summary>A smoke machine on the floor blowing low smoke toward <paramref name="direction"/> (1 right, −1 left).</summary>
    public static SmokeMachine SmokeMachine(Transform parent, float x, float y, float direction, float reach = 2.5f)
    {
        var go = Node("SmokeMachine", parent, x, y);
        var machine = go.AddComponent<SmokeMachine>();
        var body = Sprite("Machine", go.transform, StageArtNames.SmokeMachine, 0f, 0f, StageLayers.GearFront);
        body.flipX = direction < 0f;
        var fx = Node("Smoke", go.transform, 0.45f * -direction, 0.12f);
        var ps = fx.AddComponent<ParticleSystem>();
        ps.sprite = Art(StageArtNames.Smoke);
        ps.sortingOrder = StageLayers.Smoke;
        ps.maxParticles = 90;
        ps.rateOverTime = 6f;
        // At 6 puffs a second living up to 5 seconds, about 30 are alive at once, well below the
        // cap of 90. Raising the rate or lifetime needs a look at that cap.
        ps.startLifetime = new FloatRange(3.5f, 5f);
        // Reach acts through speed: a reach of 3.6 gives start speeds of 1.26 to 1.98, which the
        // drag then slows.
        ps.startSpeed = new FloatRange(0.35f * reach, 0.55f * reach);
        // Only the sign of the direction counts here: 4 and 176 degrees are mirror images, both
        // tilted slightly upward. Zero is treated as left.
        ps.direction = direction > 0f ? 4f : 176f;
        ps.spread = 10f;
        ps.drag = 0.5f;
        ps.startSize = new FloatRange(0.6f, 0.9f);
        ps.sizeOverLifetime = new ParticleCurve((0f, 0.5f), (0.4f, 1.3f), (1f, 1.9f));
        ps.startRotation = new FloatRange(0f, 360f);
        ps.rotationSpeed = new FloatRange(-20f, 20f);
        ps.startColor = new ColorRange(Hex("#B8A8E8").WithAlpha(0.34f), Hex("#E6DDFF").WithAlpha(0.26f));
        ps.colorOverLifetime = new ParticleGradient((0f, Color.White.WithAlpha(0f)), (0.15f, Color.White), (0.7f, Color.White.WithAlpha(0.7f)), (1f, Color.White.WithAlpha(0f)));
        ps.shape = ParticleShape.Box;
        ps.shapeSize = new Vector2(0.1f, 0.1f);
        ps.randomSeed = (uint)(x * 100 + 7);
        // Only the smoke is switched off; the machine's body is a sibling and stays in view.
        fx.SetActive(false);
        machine.goSmokeEffect = fx;
        return machine;
    }

    /// <summary>Two truss towers beside the stage, five cans up each; the cans' halos are the lights.</summary>
    public static LightBarStand LightBarStand(Transform parent, float xLeft, float xRight, float bottom, float height, Color[] colors)
    {
        var go = Node("LightBarStand", parent);
        var stand = go.AddComponent<LightBarStand>();
        // The last argument turns the beams inward: positive for the left tower, negative for the
        // right.
        stand.leftLights = Tower("Left", go.transform, xLeft, bottom, height, colors, 1f);
        stand.rightLights = Tower("Right", go.transform, xRight, bottom, height, colors, -1f);
        return stand;
    }

    /// <summary>
    /// Builds one tower and returns its five halos from bottom to top. Colours repeat when fewer
    /// than five are given, but the array must not be empty, as its length is the divisor.
    /// </summary>
    private static SpriteRenderer?[] Tower(string name, Transform parent, float x, float bottom, float height, Color[] colors, float aim)
    {
        var tower = Node(name, parent, x, bottom);
        Sized("Truss", tower.transform, StageArtNames.TrussVertical, 0f, 0f, 0.28f, height, StageLayers.Gear);
        var lights = new SpriteRenderer?[5];
        for (int i = 0; i < 5; i++)
        {
            // Cans sit at 18, 35, 52, 69 and 86 percent of the tower's height, so a tower 2.7 high
            // has them from about 0.49 to 2.32.
            float y = height * (0.18f + 0.17f * i);
            float side = i % 2 == 0 ? 0.2f : -0.2f;
            Sprite("Can" + i, tower.transform, StageArtNames.ParCan, side, y, StageLayers.Gear + 1);
            var halo = Light("Light" + i, tower.transform, StageArtNames.Halo, side, y, colors[i % colors.Length], StageLayers.Beams, 0.9f);
            // The beam is a child of the halo and takes it as its alpha source, so whoever drives
            // the lights has just the halo to set. It is drawn behind the band while the halo is
            // drawn in front.
            var beam = Sprite("Beam", halo.transform, StageArtNames.Beam, 0f, 0f, StageLayers.BackBeams, colors[i % colors.Length].WithAlpha(0.55f), 1f, BlendMode.Additive);
            beam.transform.localScale = new Vector3(0.9f, 1.6f, 1f);
            // The tilt grows from 55 to 103 degrees away from straight down. The lower three beams
            // point below the horizontal, and the top two, at 91 and 103, point slightly above it.
            beam.transform.localEulerAngles = new Vector3(0f, 0f, aim * (55f + 12f * i));
            beam.gameObject.AddComponent<AlphaFollower>().source = halo;
            lights[i] = halo;
        }
        return lights;
    }

    /// <summary>Rows of cans hung on a truss, the left half and the right half of the stage.</summary>
    public static LightRows LightRows(Transform parent, float y, float halfWidth, int perSide, Color left, Color right, bool beamsDown = true, bool truss = true)
    {
        var go = Node("LightRows", parent, 0f, y);
        var rows = go.AddComponent<LightRows>();
        // The truss overhangs the outermost cans by 0.2 on both sides: a half width of 1.9 gives
        // 4.2.
        if (truss) Sized("Truss", go.transform, StageArtNames.TrussHorizontal, 0f, 0.12f, halfWidth * 2f + 0.4f, 0.28f, StageLayers.Gear);
        // Both rows stop 0.25 short of the centre, which leaves a gap of half a unit between the
        // halves.
        rows.leftLights = Row("Left", go.transform, -halfWidth, -0.25f, perSide, left, beamsDown);
        rows.rightLights = Row("Right", go.transform, 0.25f, halfWidth, perSide, right, beamsDown);
        return rows;
    }

    /// <summary>
    /// Builds one row of cans from left to right and returns the halos in that order; the optional
    /// beams follow their halo and are not returned.
    /// </summary>
    private static SpriteRenderer?[] Row(string name, Transform parent, float from, float to, int n, Color color, bool beamsDown)
    {
        var row = Node(name, parent);
        var lights = new SpriteRenderer?[n];
        for (int i = 0; i < n; i++)
        {
            // A single can goes in the middle, which also avoids dividing by zero. Otherwise both
            // ends are used: five cans from −1.9 to −0.25 stand 0.4125 apart.
            float x = n == 1 ? (from + to) / 2f : from + (to - from) * i / (n - 1);
            Sprite("Can" + i, row.transform, StageArtNames.ParCan, x, -0.1f, beamsDown ? StageLayers.Gear + 1 : StageLayers.GearFront);
            var halo = Light("Light" + i, row.transform, StageArtNames.Halo, x, -0.1f, color, StageLayers.Beams, 0.8f);
            if (beamsDown)
            {
                var beam = Sprite("Beam", halo.transform, StageArtNames.Beam, 0f, 0f, StageLayers.Beams, color.WithAlpha(0.45f), 1f, BlendMode.Additive);
                beam.transform.localScale = new Vector3(0.7f, 1.5f, 1f);
                // Beams lean away from the centre, to the left for negative x and to the right
                // otherwise, by 8, 18 and 28 degrees in turn so that neighbours are not parallel.
                beam.transform.localEulerAngles = new Vector3(0f, 0f, (x < 0 ? -1f : 1f) * (8f + 10f * (i % 3)));
                beam.gameObject.AddComponent<AlphaFollower>().source = halo;
            }
            lights[i] = halo;
        }
        return lights;
    }

    /// <summary>A launcher at the stage front; its burst is a rising column of flame with sparks.</summary>
    public static Pyro Pyro(Transform parent, float x, float y, Color flame, float height = 4.5f)
    {
        var go = Node("Pyro", parent, x, y);
        var pyro = go.AddComponent<Pyro>();
        Sprite("Launcher", go.transform, StageArtNames.PyroLauncher, 0f, 0f, StageLayers.GearFront);
        var burst = Node("Burst", go.transform, 0f, 0.2f);
        // The emitter itself climbs, and the flames it sheds draw the column. Speed has to be set
        // before the duration below, which divides by it.
        var move = burst.AddComponent<PyroMove>();
        move.speed = 4f;
        move.yHeight = height;
        var ps = burst.AddComponent<ParticleSystem>();
        ps.sprite = Art(StageArtNames.Flame);
        ps.blend = BlendMode.Additive;
        ps.sortingOrder = StageLayers.Flames;
        ps.maxParticles = 160;
        ps.looping = false;
        // Emission lasts 70 percent of the time the climb takes at this speed: 4.5 / 4 × 0.7 is
        // about 0.79 seconds. At 150 flames a second that makes about 118, which fits under the
        // cap of 160.
        ps.duration = height / move.speed * 0.7f;
        // Nearly still flames left behind by the rising burst: a column that burns out from below.
        ps.rateOverTime = 150f;
        ps.startLifetime = new FloatRange(0.35f, 0.65f);
        ps.startSpeed = new FloatRange(0.2f, 1.1f);
        ps.direction = 90f;
        ps.spread = 30f;
        ps.startSize = new FloatRange(0.5f, 0.85f);
        ps.sizeOverLifetime = new ParticleCurve((0f, 0.8f), (0.2f, 1f), (1f, 0.2f));
        ps.startColor = new ColorRange(Hex("#FFE9A0").WithAlpha(0.75f), flame.WithAlpha(0.65f));
        ps.colorOverLifetime = new ParticleGradient((0f, Color.White), (0.4f, Hex("#FF8A3A")), (1f, Hex("#B01818").WithAlpha(0f)));
        ps.shape = ParticleShape.Circle;
        ps.shapeRadius = 0.1f;
        ps.randomSeed = (uint)(x * 1000 + 11);

        // The sparks are a child of the burst, so they rise with it and are switched on and off
        // with it. They share its duration and end together with the flames.
        var sparks = Node("Sparks", burst.transform).AddComponent<ParticleSystem>();
        sparks.sprite = Art(StageArtNames.Spark);
        sparks.blend = BlendMode.Additive;
        sparks.renderMode = ParticleRenderMode.Stretched;
        sparks.lengthScale = 0.08f;
        sparks.sortingOrder = StageLayers.Flames + 1;
        sparks.maxParticles = 80;
        sparks.looping = false;
        sparks.duration = ps.duration;
        sparks.rateOverTime = 45f;
        sparks.startLifetime = new FloatRange(0.25f, 0.45f);
        sparks.startSpeed = new FloatRange(2f, 4f);
        sparks.direction = 90f;
        sparks.spread = 140f;
        sparks.gravity = new Vector2(0f, -6f);
        sparks.startSize = new FloatRange(0.06f, 0.1f);
        sparks.startColor = new ColorRange(Hex("#FFE9A0"), Palette.Amber);
        sparks.colorOverLifetime = ParticleGradient.FadeOut();
        sparks.randomSeed = (uint)(x * 1000 + 13);

        // The burst is the part handed to the pyro for switching; the launcher stays visible.
        burst.SetActive(false);
        pyro.goPyroParticle = burst;
        return pyro;
    }

    /// <summary>A laser head that sweeps a fan of rays between two angles.</summary>
    public static LaserSystem Laser(Transform parent, float x, float y, float centreAngle, float sweep, int band, Color color, float length, int rays = 3, float speed = 14f, bool stand = true)
    {
        // The stand hangs from the fixed node while the device and the rays hang from the head, so
        // turning the head swings the rays and leaves the stand still.
        var go = Node("Laser", parent, x, y);
        var laser = go.AddComponent<LaserSystem>();
        if (stand) Sprite("Stand", go.transform, StageArtNames.LaserStand, 0f, -0.3f, StageLayers.GearFront);
        var head = Node("Head", go.transform);
        head.transform.localEulerAngles = new Vector3(0f, 0f, centreAngle);
        Sprite("Device", head.transform, StageArtNames.LaserHead, 0f, 0f, StageLayers.GearFront + 1);
        var ray = Node("Rays", head.transform);
        for (int i = 0; i < rays; i++)
        {
            // Rays are 7 degrees apart and centred on the head's direction: three rays lie at −7,
            // 0 and 7, two at −3.5 and 3.5.
            float spread = rays == 1 ? 0f : (i - (rays - 1) / 2f) * 7f;
            var r = Sprite("Ray" + i, ray.transform, StageArtNames.Ray, 0f, 0f, StageLayers.Lasers, color, 1f, BlendMode.Additive);
            // The art is counted as four units long, so a length of 11 becomes a scale of 2.75.
            r.transform.localScale = new Vector3(length / 4f, 0.8f, 1f);
            r.transform.localEulerAngles = new Vector3(0f, 0f, spread);
        }
        var flare = Sprite("Flare", ray.transform, StageArtNames.Glow, 0f, 0f, StageLayers.Lasers + 1, color, 0.8f, BlendMode.Additive);
        flare.transform.localScale = new Vector3(0.9f, 0.9f, 1f);
        ray.SetActive(false);
        laser.trBase = head.transform;
        laser.goLaserRay = ray;
        // The sweep is the distance to either side of the centre, so the full swing is twice as
        // wide: −58 with 24 runs from −82 to −34. The outer rays reach a little beyond these
        // limits.
        laser.angleMin = centreAngle - sweep;
        laser.angleMax = centreAngle + sweep;
        laser.spectrumIndex = band;
        laser.speed = speed;
        // Heads on the left and right get opposite starting values, so a mirrored pair does not
        // start out turning the same way.
        laser.rotateInc = x < 0f;
        return laser;
    }

    /// <summary>The venue's screens, the first the master: its camera films the stage for all of
    /// them and sits on its live picture, so it only renders while the screens are live.</summary>
    public static VideoScreen?[] Screens(Transform parent, string name, (float X, float Y, float Width)[] placements, VenueShot[] shots)
    {
        // One camera and one texture serve all the screens. Both the placements and the shots need
        // at least one entry, because the first of each is used directly below.
        var camera = new GameObject("VideoCamera").AddComponent<Camera>();
        // 320 by 180 is 16:9, the same shape as the screens; changing one alone would stretch the
        // picture.
        camera.targetTexture = new RenderTexture(name, 320, 180);
        camera.backgroundColor = Hex("#0A0618");
        camera.gameObject.AddComponent<VideoCameraPacer>();
        var screens = new VideoScreen?[placements.Length];
        for (int i = 0; i < placements.Length; i++)
        {
            var (x, y, width) = placements[i];
            screens[i] = Screen(parent, x, y, width, camera, i == 0, shots);
        }
        // The parent is set before the position. The call keeps local values, so a world position
        // assigned earlier would shift with the screen's own offset.
        camera.transform.SetParent(screens[0]!.goVideoText!.transform, false);
        camera.transform.position = shots[0].Position;
        camera.orthographicSize = shots[0].OrthographicSize;
        return screens;
    }

    /// <summary>A screen <paramref name="width"/> units wide (16:9); the master moves the camera between the shots.</summary>
    private static VideoScreen Screen(Transform parent, float x, float y, float width, Camera camera, bool master, VenueShot[] shots)
    {
        float height = width * 9f / 16f;
        var go = Node("VideoScreen", parent, x, y);
        var screen = go.AddComponent<VideoScreen>();
        Sized("Frame", go.transform, StageArtNames.ScreenFrame, 0f, 0f, width * 1.06f, height * 1.12f, StageLayers.Screens);
        // The dark face and the live picture have the same size and sorting order, so they are
        // meant to replace each other. The screen starts with the dark one shown and the live one
        // hidden.
        var off = Sized("Off", go.transform, StageArtNames.ScreenOff, 0f, 0f, width, height, StageLayers.Screens + 1);
        var live = Node("Live", go.transform);
        var picture = live.AddComponent<RenderTextureRenderer>();
        picture.texture = camera.targetTexture;
        picture.size = new Vector2(width, height);
        picture.sortingOrder = StageLayers.Screens + 1;
        // The glow belongs to the live node and so disappears with the picture. Its layer lies
        // behind the frame, which leaves only the rim of light visible.
        Sized("Glow", live.transform, StageArtNames.Glow, 0f, 0f, width * 1.5f, height * 1.8f, StageLayers.BackdropLights, Hex("#6A4CFF").WithAlpha(0.35f), BlendMode.Additive);
        live.SetActive(false);
        screen.isMaster = master;
        screen.goOff = off.gameObject;
        screen.goVideoText = live;
        screen.videoScreenCam = camera;
        // Positions and sizes are taken from the same shots in the same order, so one index picks
        // a matching pair.
        screen.camPos = [.. shots.Select(s => s.Position)];
        screen.camSize = [.. shots.Select(s => s.OrthographicSize)];
        return screen;
    }

    /// <summary>A stack of cabinets whose cones pump with a band.</summary>
    public static SpeakerMain Speakers(Transform parent, float x, float y, int cabinets, float scale = 1f, int band = 1, float pump = 1.2f)
    {
        var go = Node("Speakers", parent, x, y);
        // Scaling the root also scales the spacing: cabinets 0.78 apart stand 0.663 apart at a
        // scale of 0.85.
        go.transform.localScale = new Vector3(scale, scale, 1f);
        var main = go.AddComponent<SpeakerMain>();
        var cones = new SpeakerCtrl?[cabinets];
        for (int i = 0; i < cabinets; i++)
        {
            var cab = Node("Cabinet" + i, go.transform, 0f, i * 0.78f);
            Sprite("Box", cab.transform, StageArtNames.SpeakerCabinet, 0f, 0f, StageLayers.GearFront);
            var cone = Sprite("Cone", cab.transform, StageArtNames.SpeakerCone, 0f, 0.3f, StageLayers.GearFront + 1);
            var ctrl = cone.gameObject.AddComponent<SpeakerCtrl>();
            // Neighbouring cabinets take different bands, wrapped to 0, 1 and 2. Starting from
            // band 1, four cabinets get 1, 2, 0 and 1.
            ctrl.spectrumIndex = (band + i) % 3;
            ctrl.spectrumScale = pump;
            ctrl.trToScale = cone.transform;
            cones[i] = ctrl;
        }
        main.loudSpeakers = cones;
        return main;
    }

    /// <summary>Bursts that take turns high in the sky, each in a new place and colour.</summary>
    public static GameObject Fireworks(Transform parent, Vector2 centre, Vector2 extents, int shells)
    {
        var go = Node("Fireworks", parent);
        Color[] colors = [Palette.Magenta, Palette.Cyan, Palette.Amber, Palette.Lime, Hex("#FF5A5A"), Palette.White];
        for (int i = 0; i < shells; i++)
        {
            var shell = Node("Shell" + i, go.transform);
            var ps = shell.AddComponent<ParticleSystem>();
            ps.sprite = Art(StageArtNames.Spark);
            ps.blend = BlendMode.Additive;
            ps.renderMode = ParticleRenderMode.Stretched;
            ps.lengthScale = 0.12f;
            ps.sortingOrder = StageLayers.Fireworks;
            ps.maxParticles = 90;
            // Duration and delay both grow with the index, so shells do not burst together: the
            // first three last 2.1, 2.55 and 3 seconds and wait 0, 0.6 and 1.2.
            ps.duration = 2.1f + 0.45f * i;
            ps.startDelay = 0.6f * i;
            // With no steady rate, the single burst of 80 supplies all the sparks, and it fits
            // under the cap of 90.
            ps.rateOverTime = 0f;
            ps.bursts = [new ParticleBurst(0.1f, 80)];
            ps.startLifetime = new FloatRange(1.3f, 1.9f);
            ps.startSpeed = new FloatRange(2.2f, 3.2f);
            ps.spread = 360f;
            ps.drag = 1.4f;
            ps.gravity = new Vector2(0f, -0.9f);
            ps.startSize = new FloatRange(0.08f, 0.12f);
            ps.colorOverLifetime = new ParticleGradient((0f, Color.White), (0.7f, Color.White.WithAlpha(0.8f)), (1f, Color.White.WithAlpha(0f)));
            ps.randomSeed = (uint)(97 + i * 31);
            // The flash copies the shell's duration and delay and bursts at the same 0.1 seconds,
            // so it lights up as the sparks fly out. Timing changes must reach both systems.
            var glow = Node("Flash", shell.transform).AddComponent<ParticleSystem>();
            glow.sprite = Art(StageArtNames.Glow);
            glow.blend = BlendMode.Additive;
            glow.sortingOrder = StageLayers.Fireworks;
            glow.maxParticles = 2;
            glow.duration = ps.duration;
            glow.startDelay = ps.startDelay;
            glow.rateOverTime = 0f;
            glow.bursts = [new ParticleBurst(0.1f, 1)];
            glow.startLifetime = 0.5f;
            glow.startSpeed = 0f;
            glow.startSize = 3.2f;
            glow.startColor = Hex("#FFE6C8").WithAlpha(0.5f);
            glow.colorOverLifetime = ParticleGradient.FadeOut();
            // The mover receives the burst together with the area and the colours, since neither a
            // place nor a spark colour is set here. Its seed differs from shell to shell: 17, 30,
            // 43 and so on.
            var mover = shell.AddComponent<FireworkShell>();
            mover.burst = ps;
            mover.areaCentre = centre;
            mover.areaExtents = extents;
            mover.colors = colors;
            mover.seed = 17 + i * 13;
        }
        // The whole display is returned inactive, and nothing shows until the caller's side
        // activates it.
        go.SetActive(false);
        return go;
    }
}
