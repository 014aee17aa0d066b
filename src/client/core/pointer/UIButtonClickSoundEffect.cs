namespace GameLogic.Sound;

/// <summary>Plays a sound when its node is clicked, at the player's sound volume.</summary>
public sealed class UIButtonClickSoundEffect : Component, IPointerClickHandler
{
    public SoundClip? clip;

    public void OnPointerClick(PointerEvent pointer) => Audio.PlayOneShot(clip, CTools.SettingInfo.value_SOUND);
}
