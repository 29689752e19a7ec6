namespace Cricket.Game.Fielding;

/// <summary>Several cameras can be on at once, and the highest is seen.</summary>
public static class CameraPriority
{
    public const float ShotView = 0;
    public const float Match = 1;
    public const float FieldSetter = 2;
    public const float Replay = 3;
    public const float Cutscene = 4;
}
