namespace Cricket.Art.Grounds;

/// <summary>A whole ground, from the pitch to the sky. Nothing of it is built or painted until it is drawn.</summary>
public sealed class GroundModel
{
    public const int OutfieldsPerPack = 3;
    public const int SkyVariants = 3;
    public const int CrowdFrames = 4;

    /// <summary>Large parts are cut like a cake, so that a camera pays only for the slices it sees.</summary>
    const int Slices = 12;

    readonly GroundDesign design;
    readonly Lazy<Site> site;
    readonly GroundMaterials materials;
    readonly MeshRenderer outfield;
    readonly MeshRenderer square;
    readonly SceneObject sunShadows;
    readonly SceneObject stars;
    Mowing mowing = Mowing.Lengthways;
    bool isNight;
    int pitch;

    /// <param name="number">From 0 to <see cref="Count"/> − 1.</param>
    public GroundModel(int number, SceneObject? parent = null)
    {
        design = GroundDesign.All[number]();
        site = new(() => new(design));
        materials = new(design.Name, new(Site.Front, new(() => site.Value.WallTops())));
        Object = new("Ground", parent);
        PoleLights = new("Floodlights", Object);
        SmallLights = new("Small lights", Object);
        Extras = new("Extras", Object);
        AdObject = new("Advertising", Object, active: false);
        sunShadows = new("Shadows of the stands", Object);
        stars = new("Stars", Object);

        (outfield, square) = AddField();
        AddBowl();
        AdBoards = [AddHoarding(21, 3), AddHoarding(27, 5), AddHoarding(3, 7), AddHoarding(45, 8)];
        BowlingSideAds = [AddTurfLogo(2, -8.6f, BowlingSideAdDepths[0]), AddTurfLogo(2, 8.6f, BowlingSideAdDepths[0])];
        SetPitch(0);
        SetSky(night: false, 0);
    }

    public static int Count => GroundDesign.All.Count;

    /// <summary>The name that the ground of that number shows on its boards.</summary>
    public static string NameOf(int number) => GroundDesign.All[number]().Name;

    /// <summary>How far out the logos at the bowler's end lie for a fast bowler, a medium pacer and a spinner.</summary>
    public static IReadOnlyList<float> BowlingSideAdDepths { get; } = [15.5f, 14, 12.5f];

    public SceneObject Object { get; }

    /// <summary>The glare of the floodlights. <see cref="SetSky"/> switches it.</summary>
    public SceneObject PoleLights { get; }

    /// <summary>The lamps under the roofs. <see cref="SetSky"/> switches them.</summary>
    public SceneObject SmallLights { get; }

    /// <summary>Decoration that a slow machine does without.</summary>
    public SceneObject Extras { get; }

    /// <summary>Holds <see cref="AdBoards"/>; hidden at first.</summary>
    public SceneObject AdObject { get; }

    /// <summary>Large hoardings, each hidden at first.</summary>
    public IReadOnlyList<SceneObject> AdBoards { get; }

    /// <summary>Logos on the turf beside the run-up.</summary>
    public IReadOnlyList<SceneObject> BowlingSideAds { get; }

    public Placards Placards { get; } = new();

    /// <summary>The crowd in slices round the ground, each with a picture of its own to turn over.</summary>
    public IReadOnlyList<CrowdCard> CrowdCards { get; private set; } = [];

    /// <summary>The big screens, which the match keeps up to date.</summary>
    public BigScreen Screen => materials.Screen;

    /// <summary>Where the big screens' faces are. Asking builds the ground.</summary>
    public IReadOnlyList<Vector3> ScreenPlaces => site.Value.Screens;

    /// <summary>Where the lamps that light the ground at night are. Asking builds the ground.</summary>
    public IReadOnlyList<Vector3> LampPlaces => site.Value.Lamps;

    /// <summary>Where each floodlight mast stands, from its foot to its lamps. Asking builds the ground.</summary>
    public IReadOnlyList<(Vector3 Foot, Vector3 Head)> MastPlaces => site.Value.Masts;

    /// <summary>
    /// The thin uprights above the crowd, flagpoles, parasols and the flags people hold up: from the foot to the top, and
    /// how far and which way a flag flies from the top. Asking builds the ground.
    /// </summary>
    public IReadOnlyList<(Vector3 Foot, Vector3 Top, Vector3 Flag)> UprightPlaces => site.Value.Uprights;

    /// <summary>The corners of each flat cut-out outside the bowl, such as half a tree's crown. Asking builds the ground.</summary>
    public IReadOnlyList<Vector3[]> CutoutPlaces => site.Value.Cutouts;

    /// <summary>0 is dry, 1 dusty and 2 green.</summary>
    public void SetPitch(int condition)
    {
        pitch = condition;
        var strip = Pitch.Conditions[condition];
        materials.Pitch.Texture = (isNight ? strip.UnderLights : strip).Picture();
    }

    /// <summary>Chooses how the grass is mown. A pack or an index that does not exist changes nothing.</summary>
    public void SetOutfield(int pack, int index)
    {
        if (pack is not (1 or 2) || index is < 0 or >= OutfieldsPerPack)
            return;
        mowing = (Mowing)((pack - 1) * OutfieldsPerPack + index);
        outfield.Mesh = Outfield.Mown(mowing, design.Grass, isNight);
    }

    /// <summary>Changes the sky, the scene's light and the lamps.</summary>
    public void SetSky(bool night, int variant)
    {
        var sky = Sky.Of(night, variant, design.Air, [.. Floodlights.HeadsOf(design)]);
        if (night != isNight)
        {
            outfield.Mesh = Outfield.Mown(mowing, design.Grass, isNight = night);
            square.Mesh = Outfield.Square(design.Grass, night);
            SetPitch(pitch);
        }
        Lighting.Current = sky.Light;
        materials.Light(sky);
        PoleLights.SetActive(night);
        SmallLights.SetActive(night);
        stars.SetActive(night);
        sunShadows.SetActive(!night);
    }

    /// <summary>Sight screens are white for a red ball and black for a white one.</summary>
    public void SetSightScreens(bool forRedBall) =>
        materials.SightScreens.Color = forRedBall ? Color.White : GroundMaterials.Blackout;

    /// <summary>Dresses the crowd in two teams' colours and gives it their flags.</summary>
    public void SetSupporters(string homeTeam, string awayTeam) => materials.Support(new(homeTeam, awayTeam));

    (MeshRenderer Mown, MeshRenderer Square) AddField()
    {
        Object.Add(new MeshRenderer(Pitch.Markings, materials.Paint) { Order = 3 });
        Object.Add(new MeshRenderer(Pitch.Strip, materials.Pitch) { Order = 2 });
        var square = Object.Add(new MeshRenderer(Outfield.Square(design.Grass), materials.Grass) { Order = 1 });
        AddTurfLogo(0, 0, -42).LocalScale = new(1.8f, 1, 3);
        return (Object.Add(new MeshRenderer(Outfield.Mown(Mowing.Lengthways, design.Grass), materials.Grass)), square);
    }

    void AddBowl()
    {
        AddSliced(SitePart.Signs, materials.Signs);
        CrowdCards = AddCrowdCards();
        AddSliced(SitePart.Structure, materials.Structure);
        AddSliced(SitePart.Landscape, materials.Landscape, order: 2);
        Add(SitePart.BigScreens, materials.Screen.Material, Object);
        Add(SitePart.Glazing, materials.Glazing, Object);
        Add(SitePart.Trees, materials.Trees, Object).Order = 1;
        Add(SitePart.Town, materials.Town, Object).Order = 2;
        Add(SitePart.SightScreens, materials.SightScreens, Object);
        Add(SitePart.Flags, materials.Flags, Object);
        Add(SitePart.FourBackings, Placards.FourBacking, Object);
        Add(SitePart.FourPictures, Placards.FourPicture, Object);
        Add(SitePart.SixBackings, Placards.SixBacking, Object);
        Add(SitePart.SixPictures, Placards.SixPicture, Object);
        Add(SitePart.PoleGlare, materials.Glare, PoleLights);
        Add(SitePart.SmallGlare, materials.Glare, SmallLights);
        Add(SitePart.Spill, materials.Spill, SmallLights).Order = 4;
        PoleLights.Add(new FloodlightBloom(materials.Bloom, [.. Floodlights.HeadsOf(design)]));
        sunShadows.Add(
            new MeshRenderer(MeshOf(SitePart.Shadows, _ => true), materials.Structure)
            {
                CastsShadow = true,
                OnlyShadow = true,
            }
        );
        Object.Add(new MeshRenderer(Sky.Dome, materials.Sky));
        stars.Add(new MeshRenderer(Sky.Stars, materials.Stars) { Order = 1 });
        Extras.Add(new CameraFlashes(materials.Glare));
    }

    MeshRenderer Add(SitePart part, Material material, SceneObject holder) =>
        holder.Add(new MeshRenderer(MeshOf(part, _ => true), material));

    void AddSliced(SitePart part, Material material, int order = 0)
    {
        foreach (var slice in Enumerable.Range(0, Slices))
            Object.Add(new MeshRenderer(SliceOf(part, slice), material) { Order = order });
    }

    CrowdCard[] AddCrowdCards() =>
        [
            .. Enumerable
                .Range(0, Slices)
                .Select(slice =>
                {
                    var card = materials.AddCrowdCard();
                    Object.Add(new MeshRenderer(SliceOf(SitePart.Crowd, slice), card.Material));
                    return card;
                }),
        ];

    Mesh SliceOf(SitePart part, int slice) =>
        MeshOf(part, point => (int)(Scalar.Repeat(point.Yaw, 360) * Slices / 360) % Slices == slice);

    Mesh MeshOf(SitePart part, Func<Vector3, bool> keep) => new(mesh => mesh.AddFrom(site.Value[part], keep));

    SceneObject AddHoarding(float bay, int brand)
    {
        var hoarding = new SceneObject("Hoarding", AdObject, active: false);
        hoarding.Add(new MeshRenderer(new(mesh => Fittings.Hoarding(mesh, bay, brand)), materials.Signs));
        return hoarding;
    }

    /// <summary>Stretched along the ground, so that it seems to stand up when seen from the bowler's end.</summary>
    SceneObject AddTurfLogo(int brand, float x, float z)
    {
        var logo = new SceneObject("Turf logo", Object) { LocalPosition = new(x, 0, z) };
        var shape = new Mesh(mesh =>
            mesh.Panel(Vector3.Zero, Vector3.Right * -1.35f, Vector3.Forward * -1.15f, UvRect.Whole)
        );
        var paint = materials.Paint with
        {
            Blend = Blend.Alpha,
            Color = Color.White.WithAlpha(0.5f),
            Texture = SignPictures.TurfLogo(brand),
        };
        logo.Add(new MeshRenderer(shape, paint));
        return logo;
    }
}
