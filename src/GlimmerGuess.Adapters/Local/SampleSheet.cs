using GlimmerGuess.Engine.Layout;
using GlimmerGuess.Engine.Scenes;
using GlimmerGuess.Game.Core;
using GlimmerGuess.Game.Look;
using GlimmerGuess.Platform;

namespace GlimmerGuess.Adapters.Local;

/// <summary>A dialog that stands in for another app's: above the whole game, outside its screen stack, and marked as a sample.</summary>
/// <param name="onClosed">Runs once, however the sheet closes.</param>
public sealed class SampleSheet(IOverlay overlay, Action? onClosed = null) : Component
{
    public void Show(string name, Dialog dialog)
    {
        var sheet = (dialog with { OnClose = Close }).Build(this).OnLayer(Layer.System);
        sheet.Name = name;
        sheet.Get("Panel").Add(Ui.Image("SampleTag", Skins.Tag(Tone.Slate), Place.Bottom(0, 0, 190, 44)))
            .Add(Ui.Label("Label", "txtSampleTag", Typography.On(Tone.Slate, 24).OneLine(), Place.Fill(Spacing.Gap, 0, Spacing.Gap, 0)));
        overlay.Add(sheet).OnWindowSpawned();
    }

    public void Close() => Node.Destroy();

    protected override void OnEnable() => Stage.Input.BackCatchers.Add(Close);

    protected override void OnDisable()
    {
        Stage.Input.BackCatchers.Remove(Close);
        onClosed?.Invoke();
    }
}
