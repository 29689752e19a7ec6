namespace Cricket.Game.Fielding;

public partial class QV_SoundManager
{
    readonly Dictionary<CommentarySequenceTypes, string> lastSaid = [];
    CommentaryLanguage language;
    string tossWinner = "";

    /// <summary>What is being talked about.</summary>
    public CommentarySequenceTypes currentCommentarySequenceType { get; private set; } = CommentarySequenceTypes.c_None;

    /// <summary>The side that is named when the choice to bat or bowl is announced.</summary>
    public void SetTossWinner(string teamName) => tossWinner = teamName;

    /// <summary>Follows the language setting from the next line on. A language we do not have is English.</summary>
    public void CommentrySelection() =>
        language =
            Store.GetString(SettingController.LanguageKey) == nameof(CommentaryLanguage.Hindi)
                ? CommentaryLanguage.Hindi
                : CommentaryLanguage.English;

    /// <summary>Interrupts the commentator with one of his lines for an event, if he has any; never the same twice running.</summary>
    public void PlayCommentarySequence(CommentarySequenceTypes _type)
    {
        if (MatchController.Current is { Autoplay: true } || ActionReplayManager.Current is { isInReplayMode: true })
            return;
        var lines = SoundFiles.Commentary(language, _type).ToList();
        if (lines.Count == 0)
            return;
        if (lines.Count > 1 && lastSaid.TryGetValue(_type, out var last))
            lines.Remove(last);

        // Which line is spoken changes nothing in the match.
        using (Rng.ForLooks())
            lastSaid[_type] = Rng.Pick(lines);
        var namesSide =
            _type is CommentarySequenceTypes.c_Toss_ElectedBat or CommentarySequenceTypes.c_Toss_ElectedBowl;
        StopCommentarySequence();
        currentCommentarySequenceType = _type;
        Run(PlaySequence(namesSide ? [SoundFiles.TeamName(language, tossWinner), lastSaid[_type]] : [lastSaid[_type]]));
    }

    public void StopCommentarySequence()
    {
        StopRoutines();
        commentaryPlayer.Stop();
        currentCommentarySequenceType = CommentarySequenceTypes.c_None;
    }

    /// <summary>In real time, so that a screen which freezes the match does not cut a sentence in two.</summary>
    IEnumerator<Wait> PlaySequence(string[] paths)
    {
        foreach (var clip in paths.Select(AudioClip.Find).OfType<AudioClip>())
        {
            SoundChannel.Commentary.Play(commentaryPlayer, clip);
            yield return Wait.RealSeconds(clip.Length);
        }
        currentCommentarySequenceType = CommentarySequenceTypes.c_None;
    }
}

public enum CommentaryLanguage
{
    English,
    Hindi,
}
