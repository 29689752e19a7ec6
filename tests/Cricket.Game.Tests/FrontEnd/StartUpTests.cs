/*
 * Covers what happens between launching the game and a usable menu: migration of stored values,
 * the version check, the intro videos, logging out and the settings. AppSettings.Override sets the
 * conditions of the device and has to come before the launch that reads them. Tests of persistence
 * hand two steps to Installation.AcrossRestarts, and the second step launches the game anew and
 * sees only what the first one stored.
 */
using Cricket.Tools;

namespace Cricket.Game.Tests.FrontEnd;

public class StartUpTests : MenuTest
{
    [GameTheory]
    [InlineData(true, 6)]
    [InlineData(false, 3)]
    public void A_first_launch_ends_on_the_team_grid_with_a_full_wallet(bool online, int seconds)
    {
        AppSettings.Override("NetworkReachable", $"{online}");
        Store.SetInt("left by an older build", 1);

        Player.LaunchGame();

        // Time is measured from the launch, with 0.3 seconds of tolerance: about 6 seconds online
        // and 3 offline.
        Assert.Equal(seconds, Time.RealNow, 0.3);
        // Assert.Subset takes the larger set first, so the three texts must be among those on
        // screen and others may be there too.
        Assert.Subset(OnScreen.Texts().ToHashSet(), new HashSet<string> { "5000", "20", "Zimbabwe" });
        // Until a first team is picked there is no way back and nothing to confirm.
        Assert.False(Player.CanClick("Back") || Player.CanClick("Confirm") || PopUpsManager.Instance.IsOpen);
        Assert.Equal(13, StoreMigrations.Markers.Count(Store.HasKey));
        Assert.False(Store.HasKey("left by an older build"));
        Assert.Equal(1, CheckedStore.GetInt(nameof(CurrenyEnum.currency_diamonds)));

        Player.PickTeam("India");
        Player.Click("Multiplayer");
        Player.Wait(1);
        Assert.False(Player.CanClick("Quick multiplayer") || Player.CanClick("Challenge a friend"));
    }

    /// <summary>
    /// A reply counts only with status 200 and all its numbers present as numbers. A status of 500
    /// spoils complete data, and "1" in quotes with the trophies missing gives null. Text that is
    /// not JSON gives null too, instead of an exception.
    /// </summary>
    [Theory]
    [InlineData(
        """{"statusCode":200,"data":{"appVersion":7,"gold_balls":1,"gold_trophies":2,"diamond_trophies":3}}""",
        7
    )]
    [InlineData(
        """{"statusCode":500,"data":{"appVersion":7,"gold_balls":1,"gold_trophies":2,"diamond_trophies":3}}""",
        null
    )]
    [InlineData("""{"statusCode":200,"data":{"appVersion":7,"gold_balls":"1"}}""", null)]
    [InlineData("""{"statusCode":200}""", null)]
    [InlineData("<html>", null)]
    public void A_version_reply_counts_whole_or_not_at_all(string body, int? version) =>
        Assert.Equal(version, VersionReply.Parse(body)?.AppVersion);

    [GameFact]
    public void A_build_older_than_the_server_s_stops_at_the_update_prompt()
    {
        using var server = new TestServer();
        var player = server.Connect();
        AppSettings.Override("VersionCode", "0");

        CricketGame.Launch();
        player.WaitForText("A newer version");
        // The game gets 4 more seconds after the prompt appears, to show that it does not move on
        // to the menu behind it.
        player.Wait(4);

        Assert.Equal(SceneNames.Splash, Stage.SceneName);
    }

    [GameFact]
    public void The_videos_are_copied_at_the_start_and_can_be_skipped_only_once_they_have_been_seen()
    {
        Start();
        foreach (var video in QVVideoLoader.videoAssetNames)
        {
            var clip = VideoClip.Open(QVVideoLoader.PathOf(video));
            // Decoding a frame from the middle shows that the copy can be played, not merely that
            // a file exists.
            Assert.NotNull(clip?.FrameAt(clip.Length / 2));
            // The order matters: the first showing is the unseen one and marks the video as seen,
            // so the click at 1.2 seconds is ignored the first time and ends the video the second.
            foreach (var seen in new[] { false, true })
            {
                Menu.PlayVideo(video);
                Player.Wait(1.2f);
                Assert.Equal(0, Canvas.Reserved.Top);
                Player.ClickAt(new(640, 360));
                Assert.Equal(seen, !IntroVideo.Instance.IsPlaying);
                // The limit is the length of the clip, since an unseen video has to run to its
                // end.
                Player.WaitUntil(() => !IntroVideo.Instance.IsPlaying, within: clip.Length + 0.1f);
                Assert.True(Player.CanClick("My team"));
            }
        }

        Menu.PlayVideo("Missing");
        Assert.False(IntroVideo.Instance.IsPlaying);

        // A film made again by a newer version of the game replaces the copy of the old one.
        var (name, stale) = (QVVideoLoader.videoAssetNames[0], QVVideoLoader.PathOf(QVVideoLoader.videoAssetNames[0]));
        File.WriteAllBytes(stale, [1, 2, 3]);
        // The files are compared straight after this call, so the copy must be complete when it
        // returns.
        QVVideoLoader.StartCopying();
        Assert.Equal(Content.ReadBytes($"Videos/{name}.mkv"), File.ReadAllBytes(stale));
    }

    [Fact]
    public void What_is_played_after_a_log_out_survives_the_next_start() =>
        Installation.AcrossRestarts(
            () =>
            {
                Start();
                CurrencyManager.Wallet.BuyFromBalls(700);
                CheckedStore.SetString("BattingTutorial", "Off");
                // Written past CheckedStore, so reading it through CheckedStore must give "On" and
                // not this text. The batting value, stored the proper way, keeps its "Off".
                Store.SetString("BowlingTutorial", "edited by hand");
                DataFolder.WriteText(GameSaveLoadSystem.FileNameOf(MatchMode.T20WorldCup), "{}");
                QV_BackendData.Instance.Token = "secret";
                Menu.RefreshLoginButtons();

                Player.Click("Log out", "Log out");
                Player.WaitForText("Select your team");
                Player.Step(2);

                // The 700 spent before logging out are gone from the account, which is back at a
                // full wallet of 5000.
                Assert.Equal(
                    (5000, "", "Off", "On"),
                    (
                        Balls,
                        QV_BackendData.Instance.Token,
                        CheckedStore.GetString("BattingTutorial"),
                        CheckedStore.GetString("BowlingTutorial")
                    )
                );
                Assert.False(GameSaveLoadSystem.HasSavedMatch(MatchMode.T20WorldCup));

                Player.PickTeam("Canada");
                CurrencyManager.Wallet.BuyFromBalls(100);
            },
            () =>
            {
                Player.LaunchGame();
                // The balance is 5000 less the 100 spent after logging out. A result of 4200 would
                // mean that the earlier 700 had come back.
                Assert.Equal(
                    ("Canada", 4900, 1280),
                    (Menu.SelectedTeamName, Balls, Store.GetInt(StoredKeys.ScreenWidth))
                );
            }
        );

    [Fact]
    public void Settings_act_at_once_and_survive_a_restart() =>
        Installation.AcrossRestarts(
            () =>
            {
                Start();
                var music = SettingController.Instance.sources[SettingController.SoundConfigurations.BGSound];

                Player.Click("Settings", "Music", "Hindi");
                Player.Slide((Slider)Player.Find("Crowd volume"), 0.25f);
                Player.Click("Game", "High", "Joystick", "Replays");
                // Read in the same run, with no restart, to show that the settings take effect at
                // once.
                Assert.Equal((true, QualityLevel.High), (music.Mute, Display.Quality));
            },
            () =>
            {
                Player.LaunchGame();
                // True goes with the muted music of the first run.
                Assert.True(SettingController.GetBGOnOffStatus());
                Assert.Equal(0.25, SettingController.GetCrowdSoundSliderValue(), 0.02);
                Assert.Equal((QualityLevel.High, "Hindi"), (Display.Quality, Store.GetString("CommentryLanguage")));
                // The fallback for ReplayOn is 1, so a 0 can only be a value that was really
                // stored.
                Assert.Equal((1, 0), (CheckedStore.GetInt("BattingControls"), CheckedStore.GetInt("ReplayOn", 1)));
            }
        );

    /// <summary>
    /// The two cases sit on either side of the limit: 2048 megabytes still gives Low and one more
    /// gives Medium.
    /// </summary>
    [GameTheory]
    [InlineData(2048, QualityLevel.Low)]
    [InlineData(2049, QualityLevel.Medium)]
    public void The_first_quality_note_names_the_level_in_force(int megabytes, QualityLevel level)
    {
        AppSettings.Override("DeviceMemoryMegabytes", $"{megabytes}");
        Start();
        Assert.True(CheckedStore.HasKey("defaultGraphics"));
        // Start has already set this key, so it is removed to let the note appear again while the
        // test watches.
        CheckedStore.DeleteKey("defaultGraphics");
        SettingController.Instance.ShowDefaultGraphicSetting();
        Player.Wait(1);

        Assert.Contains($"Your Graphic Quality Has Been Set To {level}", OnScreen.Texts());
        Assert.Equal((level, (int)level), (Display.Quality, CheckedStore.GetInt(SettingController.QualityKey)));
    }
}
