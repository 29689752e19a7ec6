namespace Cricket.Art.Grounds;

/// <summary>A whole ground, from the pitch to the sky. Nothing of it is built or painted until it is drawn.</summary>
public sealed class GroundModel
{
    public const int OutfieldsPerPack = 3;
    public const int SkyVariants = 3;
    public const int CrowdFrames = 4;

    /// <summary>Nothing but boards and a sight screen stands within this distance of the middle.</summary>
    public const float ClearRadius = 71;

    public GroundModel(int number, SceneObject? parent = null)
    {
        Object = new("Ground", parent);
        PoleLights = new("Floodlights", Object);
        SmallLights = new("Small lights", Object);
        Extras = new("Extras", Object);
        AdObject = new("Advertising", Object, active: false);
        AdBoards = [new("Board", AdObject, false), new("Board", AdObject, false), new("Board", AdObject, false)];
        BowlingSideAds = [new("Logo", Object), new("Logo", Object)];
    }

    /// <summary>How far out the logos at the bowler's end lie for a fast bowler, a medium pacer and a spinner.</summary>
    public static IReadOnlyList<float> BowlingSideAdDepths { get; } = [17, 14.5f, 12];

    public SceneObject Object { get; }

    /// <summary>The towers' lamps and their glare. <see cref="SetSky"/> switches them.</summary>
    public SceneObject PoleLights { get; }

    /// <summary>The lamps under the roofs and in the town. <see cref="SetSky"/> switches them.</summary>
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

    /// <summary>0 is dry, 1 dusty and 2 green.</summary>
    public void SetPitch(int condition) { } // PENDING

    /// <summary>Chooses how the grass is mown. A pack other than 1 or 2 changes nothing.</summary>
    public void SetOutfield(int pack, int index) { } // PENDING

    /// <summary>Changes the sky, the scene's light and the lamps.</summary>
    public void SetSky(bool night, int variant) { } // PENDING

    /// <summary>Dresses the crowd in two teams' colours and gives it their flags.</summary>
    public void SetSupporters(string homeTeam, string awayTeam) { } // PENDING

    public void ShowCrowdFrame(int frame) { } // PENDING
}
