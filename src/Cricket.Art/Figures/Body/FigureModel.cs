/*
 * Keeps a cache of bodies and one of heads, so that figures who look alike share meshes. Body and
 * Head look up a model by what shapes it, and on a miss the constructor sets up the same build at
 * three levels of detail. ShowOn and Renderer then hand all three to a renderer.
 */
using System.Collections.Concurrent;

namespace Cricket.Art.Figures;

/// <summary>One shape at its three levels of detail. Each is made once, when first drawn, and shared by all who wear it.</summary>
sealed class FigureModel
{
    // In pixels to a metre.
    const float NearBelow = 230;
    /// <summary>
    /// A man 1.8 metres tall is then about 94 pixels high.
    /// </summary>
    const float FarBelow = 52;

    /// <summary>
    /// Threads that miss together may each make a model, but one is kept and all of them get it.
    /// </summary>
    static readonly ConcurrentDictionary<(FigureRole, Headwear, bool), FigureModel> bodies = [];
    static readonly ConcurrentDictionary<(Features, int, bool), FigureModel> heads = [];

    readonly Mesh closeUp;
    readonly MeshDetail[] cheaper;

    FigureModel(Action<Sculptor> build)
    {
        closeUp = At(FigureDetail.CloseUp);
        cheaper = [new(At(FigureDetail.Near), NearBelow), new(At(FigureDetail.Far), FarBelow)];

        Mesh At(FigureDetail detail) => new(mesh => build(new Sculptor(mesh, detail)));
    }

    /// <summary>Everything that wears the kit.</summary>
    public static FigureModel Body(FigureRole role, Headwear headwear, bool longSleeves) =>
        bodies.GetOrAdd(
            (role, headwear, longSleeves),
            _ => new(sculptor => BuildBody(sculptor, role, headwear, longSleeves))
        );

    /// <summary>
    /// Features is a record, so equal measures find the same head.
    /// </summary>
    public static FigureModel Head(Features features, int hair, bool glasses) =>
        heads.GetOrAdd(
            (features, hair, glasses),
            _ => new(sculptor => new HeadShape(sculptor, features).Build(hair, glasses))
        );

    /// <summary>
    /// Mesh and details change together, or a renderer would show another shape at a distance.
    /// </summary>
    public void ShowOn(MeshRenderer renderer) => (renderer.Mesh, renderer.Details) = (closeUp, cheaper);

    public SkinnedMeshRenderer Renderer(Material material, ISkin skin) =>
        new(closeUp, material, skin) { Details = cheaper };

    static void BuildBody(Sculptor sculptor, FigureRole role, Headwear headwear, bool longSleeves)
    {
        new ShirtShape(sculptor).Build(longSleeves);
        new LegShape(sculptor).Build();
        // The head is a separate model that broadens itself, so headwear needs the same scale to
        // fit it.
        using (HeadShape.Broadened(sculptor))
            new HeadwearShape(sculptor).Build(headwear);
        var hands = role switch
        {
            FigureRole.Batsman => HandShape.Batting,
            FigureRole.Keeper => HandShape.Keeping,
            _ => HandShape.Bare,
        };
        foreach (var side in Enum.GetValues<BodySide>())
        {
            hands.Build(sculptor, side);
            if (role is FigureRole.Batsman or FigureRole.Keeper)
                PadShape.Build(sculptor, side, withFlap: role == FigureRole.Batsman);
        }
    }
}
