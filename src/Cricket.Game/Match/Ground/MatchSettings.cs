namespace Cricket.Game.Match;

/// <summary>Dresses the scene for the match that was set up: ground, pitch, ball and sky, confetti and trails.</summary>
public sealed class MatchSettings : Singleton<MatchSettings>, ISnapshotPart
{
    /// <summary>In a hundred matches.</summary>
    const int ShareOfFirstPack = 34;

    /// <summary>How long the big screens show what just happened before they go back to the score.</summary>
    public const float ScreenNewsSeconds = 6;

    // Which aids the player has switched on.
    public bool show_ballMarker { get; private set; } = true;
    public bool show_shotLineArrow { get; private set; } = true;
    public bool show_bowlingTrail { get; private set; } = true;
    public bool show_shotTrail { get; private set; } = true;
    public bool show_throwTrail { get; private set; } = true;
    public bool show_dropPointMarker { get; private set; } = true;

    // The aids themselves, handed in by whoever builds them.
    public SceneObject? ballMarker;
    public SceneObject? shotLineArrow;
    public SceneObject? bowlingTrail;
    public SceneObject? shotTrail;
    public SceneObject? throwTrail;

    SceneObject? activeConfetti;
    ScreenBoard? screenBoard;
    ScreenEvent screenNews;

    public required GroundModel Stadium_Inst { get; init; }

    public required SceneObject EntranceConfettiGO { get; init; }

    public required SceneObject UmpireConfettiGO { get; init; }

    public required SceneObject BowlerCelebConfettiGO { get; init; }

    /// <summary>Which of the two families of outfield is laid: 1 or 2.</summary>
    public int GroundTexturePack { get; private set; } = 1;

    /// <summary>The outfield's place in its family.</summary>
    public int GroundAppliedTexture { get; private set; }

    public bool IsFloodlit { get; private set; }

    static MatchController Match => MatchController.Instance;

    static bool IsNight =>
        Match
            is { matchDayTime: MatchController.DayTime.Night }
                or { matchDayTime: MatchController.DayTime.DaynNight, lastInnings: true };

    /// <summary>Lets night fall, if the match has reached the point at which it does.</summary>
    public void ApplySkybox()
    {
        if (IsFloodlit != IsNight)
            DrawSky();
    }

    /// <summary>Shows some confetti, for a time or, if that is 0, until it is taken down.</summary>
    public void ActivateConfetti(SceneObject confetti, float timer)
    {
        DeactivateConfetti();
        activeConfetti = confetti;
        confetti.SetActive(true);
        if (timer > 0)
            After(timer, DeactivateConfetti);
    }

    public void DeactivateConfetti()
    {
        Cancel(DeactivateConfetti);
        activeConfetti?.SetActive(false);
        activeConfetti = null;
    }

    /// <summary>
    /// Puts the score on the big screens. News, if there is any, takes its place for a few seconds.
    /// </summary>
    /// <param name="news">
    /// What the ball just entered made, if this is a new ball: one that made none ends the news of the balls before it,
    /// which autoplay enters many at a time.
    /// </param>
    public void ShowOnScreens(ScreenBoard board, ScreenEvent? news = null)
    {
        if (news is { } fresh)
        {
            screenNews = fresh;
            Cancel(EndScreenNews);
            if (fresh != ScreenEvent.None)
                After(ScreenNewsSeconds, EndScreenNews);
        }
        screenBoard = board;
        Stadium_Inst.Screen.Show(board with { Event = screenNews });
    }

    void EndScreenNews()
    {
        screenNews = ScreenEvent.None;
        Stadium_Inst.Screen.Show(screenBoard);
    }

    public void ShowBallMarker(bool on) => show_ballMarker = on;

    public void ShowShotLineArrow(bool on) => show_shotLineArrow = on;

    /// <summary>The trails of the delivery, the stroke and the throw go on and off together.</summary>
    public void ShowTrails(bool on) => show_bowlingTrail = show_shotTrail = show_throwTrail = on;

    public void ShowDropPointMarker(bool on) => show_dropPointMarker = on;

    public void SetTrails()
    {
        ballMarker?.SetActive(show_ballMarker);
        shotLineArrow?.SetActive(show_shotLineArrow);
        bowlingTrail?.SetActive(show_bowlingTrail);
        shotTrail?.SetActive(show_shotTrail);
        throwTrail?.SetActive(show_throwTrail);
    }

    void ISnapshotPart.WriteTo(Save save) =>
        (save.MatchsettingGroundTexturePackSave, save.MatchsettingGroundAppliedTextureSave) = (
            GroundTexturePack,
            GroundAppliedTexture
        );

    void ISnapshotPart.ReadFrom(Save save)
    {
        LayOutfield(save.MatchsettingGroundTexturePackSave, save.MatchsettingGroundAppliedTextureSave);
        ApplySkybox();
    }

    // A resumed match is dressed like any other, and changes when its snapshot is read.
    protected override void OnCreate() => ApplyMatchSettings();

    void ApplyMatchSettings()
    {
        ApplyStadium();
        ApplyPitch();
        ApplyBallTexture();
        DrawSky();
        ApplyRandomGroundTexture();
    }

    /// <summary>The chosen ground comes with the scene; its stands fill with the two sides' supporters.</summary>
    void ApplyStadium() => Stadium_Inst.SetSupporters(Match.myTeam.TeamName, Match.enemyTeam.TeamName);

    void ApplyPitch() => Stadium_Inst.SetPitch((int)Match.matchPitchCondition);

    /// <summary>A red ball for a Test, with sight screens to match; a white one otherwise.</summary>
    void ApplyBallTexture()
    {
        BallModel.IsRed = MenuModesController.matchMode.IsTest;
        Stadium_Inst.SetSightScreens(BallModel.IsRed);
    }

    void DrawSky()
    {
        IsFloodlit = IsNight;
        using var looks = Rng.ForLooks();
        Stadium_Inst.SetSky(IsFloodlit, Rng.Range(0, GroundModel.SkyVariants));
    }

    void ApplyRandomGroundTexture()
    {
        using var looks = Rng.ForLooks();
        var pack = Rng.Range(0, 100) < ShareOfFirstPack ? 1 : 2;
        LayOutfield(pack, Rng.Range(0, GroundModel.OutfieldsPerPack));
    }

    void LayOutfield(int pack, int index)
    {
        (GroundTexturePack, GroundAppliedTexture) = (pack, index);
        Stadium_Inst.SetOutfield(pack, index);
    }
}
