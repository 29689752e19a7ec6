namespace Cricket.Game.Fielding;

public partial class ActionReplayManager
{
    public BallParameters ball_parameters { get; } = new();
    public BatAnimParameters bat_anim_parameters { get; } = new();
    public ShotParameters shot_parameters { get; private set; } = new(0, 0, 0);
    public BowlerParameters bowler_parameters { get; private set; } = new(null, false);
    public BatsmanParameters batsman_parameters { get; private set; } = new(null, null);
    public RunScoreParameters runScore_Parameters { get; } = new();
    public FieldParameters field_Parameters { get; } = new();

    public void Save_BallParameters_Replay(int sI, float speedFill, Vector3 pitchPos, int fieldIndex)
    {
        // PENDING
    }

    public void Save_BowlerParameters_Replay(QV_Player? currentBowler, bool isOverTheWicket)
    {
        // PENDING
    }

    public void Save_BatsmanParameters_Replay(QV_Player? striker, QV_Player? nonStriker)
    {
        // PENDING
    }

    public void Save_BatAnimParameters_Replay(
        int shotFrame,
        bool hitSuccess,
        string bsi,
        float timeDiff,
        float animSpeed,
        bool advance,
        Vector3 batsmanPos,
        string bs,
        float timing
    )
    {
        // PENDING
    }

    public void Save_ShotParameters_Replay(float angle, float height, float speed)
    {
        // PENDING
    }

    public void Save_RunParameters_Replay()
    {
        // PENDING
    }
}
