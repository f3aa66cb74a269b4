/*
 * Sets a slider once, at the start, from the music or effects volume held by the named object's
 * AudioSources. With no name, no such holder or another index, the slider and its text stay as
 * they are.
 */
namespace Parlour.Games.DrawLines.Menus;

/// <summary>Starts a slider at the volume of one of the <see cref="AudioSources"/>, and words its value.</summary>
public sealed class AudioSourceSlider : Component
{
    public string audioSourceHolderName { get; set; } = "";

    public Slider? slider { get; set; }

    public Label? volumePercentageText { get; set; }

    public int audioSourceIndex { get; set; }

    /// <summary>
    /// The cast cuts off the fraction: 0.5 gives 50 and 0.999 gives 99.
    /// </summary>
    public void SetVolumePercentageText(float volume) => volumePercentageText?.Text = $"({(int)(volume * 100)} %)";

    protected override void OnStart()
    {
        if (audioSourceHolderName.Length == 0)
            return;
        slider ??= Owner.Get<Slider>();
        if (World.FindNamed(audioSourceHolderName)?.Find<AudioSources>() is not { } sources)
            Log.Debug("AudioSources holder is not found");
        else if (audioSourceIndex is AudioSources.Music or AudioSources.Effects)
            SetVolumePercentageText(slider.Value = sources[audioSourceIndex]);
    }
}
