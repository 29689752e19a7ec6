/*
 * Shows a named video on a canvas of its own and calls back when it finishes, is skipped or cannot
 * be opened. Play starts it, and both the player's Finished event and a permitted click lead to
 * End.
 */
namespace Cricket.Game.FrontEnd;

/// <summary>Plays a World Cup video over the whole window. Only one seen before can be skipped.</summary>
public sealed class IntroVideo : Singleton<IntroVideo>
{
    readonly VideoPlayer player = new();
    readonly Canvas screen = MenuLayer.Panel(UiLayer.Adverts + 50);
    readonly Label hint = Make.Caption("Click to skip");
    Action? whenEnded;

    public bool IsPlaying => player.IsPlaying;

    public void Play(string video, Action ended)
    {
        // Without a clip the caller goes on at once, and the video is not marked as seen.
        if (VideoClip.Open(QVVideoLoader.PathOf(video)) is not { } clip)
        {
            ended();
            return;
        }

        var seenKey = "AlreadySeen" + video;
        // Read before the key is written below; the other way round, even a first showing could be
        // skipped.
        hint.SetActive(Store.GetInt(seenKey) != 0);
        Store.SetInt(seenKey, 1);
        Store.Save();
        whenEnded = ended;
        screen.SetActive(true);
        player.Play(clip);
    }

    protected override void OnCreate()
    {
        var picture = new DragArea(new Image(Sprite.Live(() => player.Frame)), hint.At(Anchor.BottomRight, 32, 24));
        screen.With(picture.On(new Plate(Color.Black) { Ink = Color.White }));
        picture.Released += Skip;
        Object.Add(player).Finished += End;
    }

    void Skip()
    {
        // The hint's visibility is also the permission to skip, so hiding it for looks would
        // disable skipping.
        if (hint.ActiveSelf)
            End();
    }

    void End()
    {
        // The player is stopped and the canvas hidden before the callback, which may therefore
        // start another video.
        player.Stop();
        screen.SetActive(false);
        whenEnded?.Invoke();
    }
}
