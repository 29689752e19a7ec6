namespace Cricket.Art.Figures;

/// <summary>The cast of a face. Each measure is a share of the average.</summary>
/// <param name="Slant">Millimetres by which the inner ends of the brows are raised.</param>
sealed record Features(
    float Jaw,
    float Chin,
    float NoseWidth,
    float NoseLength,
    float Eyes,
    float Brows,
    float Slant,
    float Mouth,
    float Lips
)
{
    /// <summary>Their number shares no factor with that of the builds, so every face comes on every body.</summary>
    public static IReadOnlyList<Features> All { get; } =
    [
        new(Jaw: 1, Chin: 1, NoseWidth: 1, NoseLength: 1, Eyes: 1, Brows: 1.1f, Slant: 1, Mouth: 1, Lips: 1),
        new(
            Jaw: 1.16f,
            Chin: 1.05f,
            NoseWidth: 1.15f,
            NoseLength: 0.9f,
            Eyes: 0.8f,
            Brows: 1.6f,
            Slant: -1,
            Mouth: 1.1f,
            Lips: 0.8f
        ),
        new(
            Jaw: 0.88f,
            Chin: 1.1f,
            NoseWidth: 0.9f,
            NoseLength: 1.35f,
            Eyes: 0.95f,
            Brows: 0.9f,
            Slant: 3,
            Mouth: 0.9f,
            Lips: 0.8f
        ),
        new(
            Jaw: 1.08f,
            Chin: 0.92f,
            NoseWidth: 1.35f,
            NoseLength: 0.8f,
            Eyes: 1.08f,
            Brows: 1.2f,
            Slant: 3,
            Mouth: 1.1f,
            Lips: 1.35f
        ),
        new(
            Jaw: 0.94f,
            Chin: 0.94f,
            NoseWidth: 1,
            NoseLength: 0.8f,
            Eyes: 1.15f,
            Brows: 1.4f,
            Slant: 2,
            Mouth: 0.95f,
            Lips: 1.15f
        ),
        new(
            Jaw: 1.12f,
            Chin: 1.1f,
            NoseWidth: 1.2f,
            NoseLength: 1.25f,
            Eyes: 0.85f,
            Brows: 1.3f,
            Slant: 0,
            Mouth: 1.05f,
            Lips: 1
        ),
    ];
}
