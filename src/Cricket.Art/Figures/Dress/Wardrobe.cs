/*
 * Holds the body and head renderers of one figure and updates them when his outfit, headwear, mood
 * or mirroring changes. Dress does the full work: palette, face, both meshes and the shirt print.
 * A change of mood needs only ShowFace, which fetches a texture from FacePrint's shared cache. The
 * shirt texture belongs to this figure alone and is painted through PaintShirt, which reads Outfit
 * and IsMirrored when it runs.
 */
using SkiaSharp;

namespace Cricket.Art.Figures;

/// <summary>The renderers of one figure, kept in step with what he wears.</summary>
sealed class Wardrobe
{
    static readonly Color blackHair = Color.Hex(0x1C1411);

    /// <summary>Skin and hair, in the order of <see cref="Looks.Skin"/>.</summary>
    static readonly (Color Skin, Color Hair)[] complexions =
    [
        (Color.Hex(0xE2AB86), Color.Hex(0x54371F)),
        (Color.Hex(0xC48A5E), blackHair),
        (Color.Hex(0x865636), blackHair),
        (Color.Hex(0xDBA07C), Color.Hex(0x9A7038)),
        (Color.Hex(0xAD744A), blackHair),
        (Color.Hex(0x69422B), blackHair),
    ];

    readonly FigureRole role;
    readonly Texture print;
    readonly SkinnedMeshRenderer body;
    readonly SkinnedMeshRenderer head;

    public Wardrobe(FigureRole role, SceneObject model, ISkin skin)
    {
        // The role must be set before the models are built, since both depend on it through
        // Headwear. Outfit already has its initial value by now, but its initialiser does not run
        // the setter, so the constructor calls Dress itself.
        this.role = role;
        print = new(ShirtPrint.PictureWidth, ShirtPrint.PictureHeight, PaintShirt);
        body = model.Add(BodyModel.Renderer(new Material { Texture = print, TextureIsPrint = true }, skin));
        head = model.Add(HeadModel.Renderer(new Material { TextureIsPrint = true }, skin));
        model.Add(ContactShade.Under(skin));
        Dress();
    }

    public Outfit Outfit
    {
        get;
        set
        {
            // Outfits are records and compare by value, so an equal copy causes no new meshes or
            // painting.
            if (field == value)
                return;
            field = value;
            Dress();
        }
    } = new(Kit.Umpire, new Looks(Skin: 1, Hair: 0, Beard: 1));

    /// <summary>The figure is seen in a mirror, so his lettering is painted in one too.</summary>
    public bool IsMirrored
    {
        get;
        set
        {
            if (field != value)
                print.Repaint();
            field = value;
        }
    }

    public bool IsBareheaded
    {
        get;
        set
        {
            // Headwear affects both meshes, the hair and the glasses, so a new face texture would
            // not be enough.
            field = value;
            Dress();
        }
    }

    public Mood Mood
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ShowFace();
        }
    }

    (Color Skin, Color Hair) Complexion => complexions[Math.Clamp(Outfit.Looks.Skin, 0, complexions.Length - 1)];

    /// <summary>
    /// The first arm wins over every role, so even a batsman loses his helmet when bareheaded.
    /// </summary>
    Headwear Headwear =>
        role switch
        {
            _ when IsBareheaded => Headwear.None,
            FigureRole.Batsman or FigureRole.Keeper => Headwear.Helmet,
            FigureRole.Umpire => Headwear.Hat,
            FigureRole.Fielder when Outfit.Looks.Cap => Headwear.Cap,
            _ => Headwear.None,
        };

    FigureModel BodyModel => FigureModel.Body(role, Headwear, Outfit.Kit.LongSleeves);

    FigureModel HeadModel =>
        FigureModel.Head(
            Outfit.Looks.Features,
            Headwear == Headwear.None ? Outfit.Looks.Hair : -1,
            Outfit.Looks.Glasses && Headwear != Headwear.Helmet
        );

    void Dress()
    {
        var (kit, (skin, hair)) = (Outfit.Kit, Complexion);

        // In the order of Tint.
        Color[] palette = [Color.White, skin, hair, kit.Shirt, kit.Trim, kit.Trousers, kit.Gear, kit.Pads];
        // Body and head share one palette, so the skin matches where they meet.
        body.Material.Palette = head.Material.Palette = palette;
        ShowFace();
        BodyModel.ShowOn(body);
        HeadModel.ShowOn(head);
        print.Repaint();
    }

    void ShowFace() =>
        head.Material.Texture = FacePrint.Of(
            new(Outfit.Looks.Features, Complexion.Hair, Shaved: Outfit.Looks.Hair < 0, Outfit.Looks.Beard, Mood)
        );

    void PaintShirt(SKCanvas canvas)
    {
        using var shirt = new ShirtPrint(canvas, Outfit, IsMirrored);
        shirt.Paint();
    }
}
