using SeasideHotel.Content.Campaign;
using SeasideHotel.Content.Effects;
using SeasideHotel.Content.Level;
using SeasideHotel.Content.Screens;
using static SeasideHotel.Content.Screens.Widgets;

namespace SeasideHotel.Content.Markers;

/// <summary>The marked square on which the player stands to pay for something, with its price tag in front.</summary>
public static class PayPad
{
    private const float SIZE = 2.4f;
    private const float THICKNESS = 0.09f;

    /// <summary>The tag in its floor sign's pixels, which lie a hundred to a unit across and stretched along.</summary>
    private static readonly Vector2 TagSize = new(236, 144);

    /// <summary>The slab and the tag, as they lie on the floor round the pad's middle. Standing on either pays.</summary>
    private static Plot PadArea { get; } = new(-SIZE / 2, -SIZE / 2, SIZE / 2, SIZE / 2);

    /// <summary>On the floor at the near edge, overlapping it a little, where the player walks on first.</summary>
    public static Plot TagArea { get; } = Signs.FloorArea(new Vector3(0, 0, -1.74f), TagSize);

    private static readonly Mesh OpenMesh = Slab(Color.Hex(0x2FBF5B), Palette.White);
    private static readonly Mesh LockedMesh = Slab(Color.Hex(0x8E93A8), Color.Hex(0xD5D8E2));

    /// <summary>Adds the pad of something on the price list. It shows only while a mission offers or locks that.</summary>
    public static ResourceUpgradable Add(SceneObject parent, string id, Sprite icon, Place at)
    {
        var purchase = parent.Node("Purchase", at);
        var pad = purchase.Footing(PadArea.Union(TagArea), nearest: TagArea);
        var offer = Face(pad, "Offer", OpenMesh, icon);
        var (description, price) = PriceTag(offer);
        return purchase.Add(
            new ResourceUpgradable
            {
                BaseUpgradeableData = new() { ItemId = id, CostInfo = Prices.Of(id) },
                ResourceUpgradeController = pad.Add(
                    new ResourceUpgradeController
                    {
                        ResourceCostUI = pad.Node("Cost").Add(new ResourceCostUI(offer, price)),
                        CostDescription = description,
                        LockObject = Face(pad, "Locked", LockedMesh, Icons.Lock),
                    }
                ),
            }
        );
    }

    private static SceneObject Face(SceneObject pad, string name, Mesh slab, Sprite icon)
    {
        var face = pad.Part(name, slab, material: Material.Unlit, castsShadow: false).PopsIn().Hidden();
        face.FloorIcon(icon, size: 1.35f, At(0, THICKNESS + 0.04f, 0.22f));
        return face;
    }

    private static (Label Description, CostInfoObject Price) PriceTag(SceneObject offer)
    {
        var tag = offer.FloorSign("PriceTag", TagArea.Center + Vector3.UnitY * (THICKNESS + 0.06f));
        tag.Panel("Tag", Skin.Panel, Palette.Ink, Centred(0, 0, TagSize.X, TagSize.Y), corner: 42);
        var row = tag.Panel("Price", Skin.Plate, Palette.White, Centred(0, -28, 228, 84), corner: 40).SceneObject;
        var coin = row.Picture("Coin", Icons.Coin, Centred(-68, 4, 64, 64));
        var amount = row.Caption("", 66, Centred(32, 4, 130, 80), Palette.Ink);
        return (tag.Caption("", 48, Centred(0, 42, 212, 60), Palette.White), row.Add(new CostInfoObject(amount, coin)));
    }

    private static Mesh Slab(Color face, Color rim)
    {
        var edge = Outlines.RoundedRectangle(SIZE, SIZE, radius: 0.5f);
        var (line, inside) = (edge.Grown(-0.06f), edge.Grown(-0.22f));
        return new Model()
            .Slab(edge, THICKNESS - 0.02f, face.Darker(0.5f))
            .Band(inside, line, rim, Up(THICKNESS))
            .Patch(inside, face, Up(THICKNESS));
    }
}
