/*
 * Turns the player's mute switches into mixer levels. Each toggle flips a stored switch and calls
 * InitAudioMixer, which sets the three groups afresh from the settings, so repeating that call
 * changes nothing. A new player record goes through Init, which also announces that the levels are
 * in place.
 */
using LadleLane.Game.App.Settings;
using LadleLane.Game.Player;

namespace LadleLane.Game.App;

// The mixer follows the player's two switches.
public sealed partial class AudioManager
{
    /// <summary>The mixer has been set from a new player record, so music can start without a muted player hearing it.</summary>
    public static event Action? OnAudioManagerInit;

    private static PlayerSettingsData Settings => GameController.Instance.PlayerData.Settings;

    public void Init()
    {
        InitAudioMixer();
        OnAudioManagerInit?.Invoke();
    }

    public void InitAudioMixer()
    {
        audioMixer[MixerGroup.Music] = Level(Settings.MuteMusic);
        // Interface sounds have no switch of their own and follow the one for effects.
        audioMixer[MixerGroup.Sfx] = audioMixer[MixerGroup.Ui] = Level(Settings.MuteSFX);
    }

    public void ToggleAudioMixerMusic()
    {
        Settings.MuteMusic = !Settings.MuteMusic;
        InitAudioMixer();
    }

    public void ToggleAudioMixerSfx()
    {
        Settings.MuteSFX = !Settings.MuteSFX;
        InitAudioMixer();
    }

    private static float Level(bool isMuted) => isMuted ? GameController.Instance.GameSettings.MuteAudio : 0;

    /// <summary>
    /// The toggles flip rather than set, so attaching them twice would make each switch undo
    /// itself. Created calls this only for the instance that stays.
    /// </summary>
    private void FollowSettings()
    {
        SettingsController.OnMusicSwitch += ToggleAudioMixerMusic;
        SettingsController.OnSFXSwitch += ToggleAudioMixerSfx;
        GameController.Instance.DataManager.OnNewPlayerData += Init;
    }

    /// <summary>
    /// Must mirror FollowSettings, since a handler left attached would still be called after the
    /// manager is destroyed.
    /// </summary>
    private void StopFollowingSettings()
    {
        SettingsController.OnMusicSwitch -= ToggleAudioMixerMusic;
        SettingsController.OnSFXSwitch -= ToggleAudioMixerSfx;
        GameController.Instance.DataManager.OnNewPlayerData -= Init;
    }
}
