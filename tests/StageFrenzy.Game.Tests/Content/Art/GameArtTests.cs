/*
 * Checks the generated pictures as data: the icon catalogues, the named sprites, the page
 * grouping, the two scales and the export to PNG. The tests share the one GameArt painted by the
 * collection fixture and only read it. Pixel turns a position inside a sprite into four bytes of
 * its atlas page, and DifferingShare builds on it to compare two icons. The export test stands
 * apart, as it writes into a temporary folder of its own and removes it again.
 */
using System.Reflection;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Game.Content.Art;

namespace StageFrenzy.Game.Tests.Content.Art;

[Collection(GameArtFixture.Collection)]
public class GameArtTests(GameArtFixture fixture)
{
    private readonly GameArt _art = fixture.Art;

    [Fact]
    public void EveryCatalogueHasOneIconPerItemInIdOrder()
    {
        // The counts add up to the 40 that the pairwise test expects, so a new item changes both
        // tests.
        Assert.Equal(8, _art.StaffIcons.Count);
        Assert.Equal(8, _art.EquipmentIcons.Count);
        Assert.Equal(8, _art.CapacityIcons.Count);
        Assert.Equal(16, _art.PowerUpIcons.Count);
        // A shuffled catalogue would keep its count, so names at fixed places, first or last, pin
        // the order.
        Assert.Equal("icon_staff_roadie", _art.StaffIcons[0].Name);
        Assert.Equal("icon_equipment_jet", _art.EquipmentIcons[7].Name);
        Assert.Equal("icon_powerup_celeb_magazine", _art.PowerUpIcons[15].Name);
        foreach (Sprite icon in AllIcons())
        {
            Assert.Equal(160, icon.Rect.Width);
            Assert.Equal(160, icon.Rect.Height);
            // The object stands on its tile: the centre is opaque, the corners are empty.
            Assert.Equal(255, Pixel(icon, 80, 80)[3]);
            Assert.Equal(0, Pixel(icon, 1, 1)[3]);
        }
    }

    [Fact]
    public void TheFortyIconsArePairwiseDistinct()
    {
        Sprite[] icons = [.. AllIcons()];
        Assert.Equal(40, icons.Select(i => i.Name).Distinct().Count());
        for (int a = 0; a < icons.Length; a++)
            for (int b = a + 1; b < icons.Length; b++)
            {
                // An icon has 160 * 160 = 25,600 pixels, so more than 3,072 of them must differ
                // clearly.
                double differing = DifferingShare(icons[a], icons[b]);
                Assert.True(differing > 0.12, $"{icons[a].Name} and {icons[b].Name} differ in only {differing:P1} of their pixels");
            }
    }

    [Fact]
    public void EveryNamedSpriteExistsAndNineSlicesLeaveACentre()
    {
        var names = new List<string>();
        // Reflection picks up constants and static fields alike, so a name added to ArtNames is
        // checked without a change here.
        foreach (FieldInfo f in typeof(ArtNames).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            if (f.GetValue(null) is string s) names.Add(s);
            else if (f.GetValue(null) is IReadOnlyList<string> list) names.AddRange(list);
        }
        // The suffix is no sprite by itself: it is joined to a button's name below, and left in
        // the list it would be reported as missing.
        names.Remove(ArtNames.PressedSuffix);
        Assert.NotEmpty(names);
        foreach (string name in names)
        {
            Assert.True(_art.Atlas.TryGetSprite(name, out Sprite? sprite), $"missing sprite {name}");
            if (!sprite!.HasBorder) continue;
            // X and Z are taken across, Y and W down. The comparison is strict, since borders that
            // add up to the full size leave nothing to stretch.
            Assert.True(sprite.Border.X + sprite.Border.Z < sprite.Rect.Width, $"{name}: no centre column");
            Assert.True(sprite.Border.Y + sprite.Border.W < sprite.Rect.Height, $"{name}: no centre row");
        }
        foreach (string button in new[] { ArtNames.ButtonStaff, ArtNames.ButtonAction, ArtNames.ButtonDisabled })
            Assert.True(_art.Atlas.TryGetSprite(button + ArtNames.PressedSuffix, out _));
    }

    [Fact]
    public void WhatEveryScreenShowsSharesOnePageAndWorldPicturesUseTheWorldScale()
    {
        var groups = GameArt.Groups();
        Assert.Single(groups[0].Select(p => _art[p.Name].Texture).Distinct());
        // One piece can speak for group 0, because the line above has shown that the whole group
        // lies on one texture.
        Assert.DoesNotContain(_art[groups[0][0].Name].Texture, groups[1].Select(p => _art[p.Name].Texture));
        Assert.Equal(GameArt.WorldPixelsPerUnit, _art[ArtNames.CoinWorld].PixelsPerUnit);
        Assert.Equal(GameArt.UiPixelsPerUnit, _art[ArtNames.Coin].PixelsPerUnit);
        Assert.True(_art[ArtNames.CoinWorld].Rect.Width < _art[ArtNames.Coin].Rect.Width);
    }

    [Fact]
    public void ExportWritesEverySpriteTheAtlasAndTheContactSheet()
    {
        string dir = Path.Combine(Path.GetTempPath(), "art-export-" + Guid.NewGuid().ToString("N"));
        try
        {
            int written = ArtExporter.Export(dir);
            string[] files = Directory.GetFiles(dir, "*.png");
            // The folder name is new for each run, so no older picture can enter the count.
            Assert.Equal(written, files.Length);
            // Every piece, every atlas page and the contact sheet.
            Assert.Equal(GameArt.Pieces().Count + GameArt.Groups().Count + 1, files.Length);
            Assert.Contains(Path.Combine(dir, "contact_sheet.png"), files);
            Assert.Contains(Path.Combine(dir, "icon_staff_roadie.png"), files);
            // A PNG file begins with the byte 0x89.
            foreach (string f in files) Assert.Equal((byte)0x89, File.ReadAllBytes(f)[0]);
        }
        finally
        {
            // Runs after a failed assertion too; the folder may be absent if the export failed
            // before creating it.
            if (Directory.Exists(dir)) Directory.Delete(dir, true);
        }
        Assert.Throws<ArgumentException>(() => ArtExporter.Export(" "));
    }

    private IEnumerable<Sprite> AllIcons() =>
        _art.StaffIcons.Concat(_art.EquipmentIcons).Concat(_art.CapacityIcons).Concat(_art.PowerUpIcons);

    /// <summary>
    /// Pages hold four bytes per pixel, row by row. For a sprite at (100, 200) on a page 1024 wide,
    /// pixel (80, 80) starts at ((200 + 80) * 1024 + 100 + 80) * 4 = 1,147,600. Positions are not
    /// checked against the sprite, so one outside it reads whatever lies beside it on the page.
    /// </summary>
    private static ReadOnlySpan<byte> Pixel(Sprite s, int x, int y) =>
        s.Texture.Pixels.AsSpan(((s.Rect.Y + y) * s.Texture.Width + s.Rect.X + x) * 4, 4);

    /// <summary>The share of pixels where two pictures differ clearly in colour or coverage.</summary>
    private static double DifferingShare(Sprite a, Sprite b)
    {
        int differing = 0;
        // The size of the first picture rules, so the second must be at least as large.
        for (int y = 0; y < a.Rect.Height; y++)
            for (int x = 0; x < a.Rect.Width; x++)
            {
                ReadOnlySpan<byte> p = Pixel(a, x, y), q = Pixel(b, x, y);
                int d = 0;
                // Colour is weighted by alpha, so the hidden colour of an empty pixel does not
                // count. Opaque values of 200 and 100 give (51,000 - 25,500) / 255 = 100.
                for (int k = 0; k < 3; k++) d = Math.Max(d, Math.Abs(p[k] * p[3] - q[k] * q[3]) / 255);
                // Opaque black against an empty pixel gives a colour difference of 0; only the
                // alpha tells them apart.
                d = Math.Max(d, Math.Abs(p[3] - q[3]));
                if (d > 48) differing++;
            }
        return differing / (double)(a.Rect.Width * a.Rect.Height);
    }
}
