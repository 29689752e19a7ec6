namespace Cricket.Game.Delivery;

public sealed partial class BattingShotSelection
{
    /// <summary>The numbers are stored in the recordings; the names are those of their files and animations.</summary>
    public enum BattingShotName
    {
        LateCut,
        Cut,
        SquareCut,
        SquareDrive,
        OffDrive,
        CoverDrive,
        StraightDrive,
        OnDrive,
        Slog,
        Pull,
        Hook,
        LegGlance,
        DilScoop,
        DefenceStraight,
        DefenceLeg,
        DefenceOff,
        LateCutLoft,
        CutLoft,
        SquareDriveLoft,
        OffDriveLoft,
        CoverDriveLoft,
        StraightDriveLoft,
        OnDriveLoft,
        SlogUnloft,
        StraightSixLoft,
        SweepWhileStanding,
        Sweep,
        AdvanceFineLegLoft,
        LegSideLoft,
        OffSideLoft,
        OnSideLoft,
        SwitchHit,
        UpperCut,
        StraightShotLoft,
        OneKneeOffSideLoft,
        OneHandedCutLoft,
        UpperCutBackLoft,
        HelicopterShotLoft,
        OneHandHorizontalSlapLoft,
        OffScoopLoft,
        OvertheHeadLoft,
        ReverseScoop,
        ReverseSweep,
        SweetSweep,
        FullTossDrive,
        BlockHoleDefence,
        DeepBackwardPoint,
        DeepFineLegPull,
        SweepLoft,
        MidOnLoft,
        UpperCutLoft,
        CowCornerLoft,
        FlickShot,
        InsideOutLoft,
    }

    /// <summary>A shot: where it can send the ball, and its recorded variants. Angles are those of the shot chart.</summary>
    public sealed class BattingShot
    {
        public BattingShotName shotName;
        public float minAngle;
        public float maxAngle;
        public bool loftSupported;
        public bool unloftSupported = true;
        public bool unlocked = true;
        public float minHeight;
        public float maxHeight;
        public float minLoftedHeight;
        public float maxLoftedHeight;
        public List<BattingShotInformation> shotVariety = [];
    }

    /// <summary>
    /// One variant of a shot: the bat in the few frames around its contact, in the frame of the batsman's model parent.
    /// </summary>
    public sealed class BattingShotInformation
    {
        public const int UsualFps = 30;

        public BattingShotName parentName;
        public int index;
        public bool unlocked;
        public int firstFrameStartPos;

        /// <summary>The frame of the first sample, counted from the start of the clip.</summary>
        public int centerFrame;
        public int playFramesCount;
        public List<Vector3> batPositions = [];
        public List<Vector3> batRotation = [];
        public List<Quaternion> batQuaternions = [];
        public int fpsOverride = -1;

        /// <summary>The name of the variant's animation and of its file.</summary>
        public string Trigger => $"{parentName}_{index}";

        /// <summary>Seconds from the trigger to a sample, at normal speed.</summary>
        public float TimeOf(int sample) => (float)(centerFrame + sample) / (fpsOverride < 1 ? UsualFps : fpsOverride);
    }
}
