/*
 * Adds the pop-ups and the settings to a match. The effects, crowd and commentary settings are
 * tied to the players of the shared QV_SoundManager, whereas the menu ties only its background
 * music, to a source of its own.
 */
using static Cricket.Game.FrontEnd.SettingController;

namespace Cricket.Game.Scenes;

public static partial class GameplayScene
{
    /// <summary>The pop-ups and the settings, which a match shares with the menu.</summary>
    static void BuildFrontEnd()
    {
        var sound = QV_SoundManager.Instance;
        var root = new SceneObject("FrontEnd");
        root.Add(new PopUpsManager());
        root.Add(
            new SettingController(new SettingsView(inMatch: true))
            {
                sources = new()
                {
                    [SoundConfigurations.INGameFX] = sound.sfxPlayer,
                    [SoundConfigurations.Crowd] = sound.musicPlayer,
                    [SoundConfigurations.Commentary] = sound.commentaryPlayer,
                },
            }
        );
    }
}
