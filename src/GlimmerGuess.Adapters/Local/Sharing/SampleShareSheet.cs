/*
 * Turns a share request into a pair of files, the picture and its text, and a dialog that can copy
 * the text or open the saved picture. Open hands the whole job to the dispatcher: read, decode,
 * save, then show through a SampleSheet on the overlay. A file error ends the job with a warning
 * in the log and no dialog.
 */
using GlimmerGuess.Engine;
using GlimmerGuess.Engine.Drawing;
using GlimmerGuess.Engine.Layout;
using GlimmerGuess.Engine.Scenes;
using GlimmerGuess.Engine.Timing;
using GlimmerGuess.Engine.Widgets;
using GlimmerGuess.Game.Core;
using GlimmerGuess.Game.Look;
using GlimmerGuess.Game.Shell;
using GlimmerGuess.Platform;

namespace GlimmerGuess.Adapters.Local;

/// <summary>Saves what is shared into a folder, and offers to copy the text and to open the picture.</summary>
public sealed class SampleShareSheet(IDispatcher dispatcher, IOverlay overlay, string folder, SharingSettings settings, Func<Uri, bool> browse) : IShareSheet
{
    public const string SheetName = "SampleShare";
    public const string FolderName = "Outbox";

    /// <summary>What was shared last.</summary>
    public ShareRequest? Latest { get; private set; }

    /// <summary>
    /// Names must match exactly, case included. The default empty setting splits into one empty
    /// entry, which matches no real package.
    /// </summary>
    public bool IsInstalled(string package) => settings.InstalledApps.Split(',', StringSplitOptions.TrimEntries).Contains(package);

    public void Open(ShareRequest share) => dispatcher.Post(() =>
    {
        // Set before the file is touched, so it holds the request even when reading or saving
        // fails.
        Latest = share;
        try
        {
            var bytes = File.ReadAllBytes(share.File);
            // Arguments run from left to right, and the sheet is built only after both files are
            // written.
            Show(share, Picture.Decode(bytes), Save(bytes, share.Text));
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Warning("The shared picture could not be saved.", error);
        }
    });

    // A link cannot wrap, so it gets a line of its own instead of shrinking the message with it.
    private static Node Preview(string text)
    {
        // A lookup answers an empty sequence for a missing key, so a text without a link just
        // leaves the link line blank.
        var lines = text.Split('\n').ToLookup(line => line.Contains("://", StringComparison.Ordinal));
        return Ui.Image("Well", Skins.Well, Place.Sized(Dialog.BodyWidth, 170)).With(
            Ui.Text("Message", string.Join(' ', lines[false]), Typography.Body with { Size = 26 }, Place.Fill(16, 10, 16, 44)),
            Ui.Text("Link", string.Join(' ', lines[true]), Typography.Caption.OneLine(), Place.BottomBand(30, 12, 16)));
    }

    private string Save(byte[] picture, string text)
    {
        var stem = Path.Combine(folder, Time.Now.ToText("yyyy-MM-dd_HH-mm-ss"));

        // Named after what it holds, as the game's banner is a JPEG whatever its own name says.
        var file = stem + (picture is [0xFF, 0xD8, ..] ? ".jpg" : ".png");
        AtomicFile.WriteAllBytes(file, picture);
        AtomicFile.WriteAllText(stem + ".txt", text);
        return file;
    }

    private void Show(ShareRequest share, Picture? picture, string savedFile)
    {
        var sheet = new SampleSheet(overlay);
        sheet.Show(SheetName, new Dialog(TitleId: null, picture)
        {
            Body = Preview(share.Text),
            Actions =
            [
                Buttons.Labelled("btnCopy", "txtSampleShareCopy", Tone.Green, Copy, icon: Glyphs.Copy),
                Buttons.Labelled("btnOpen", "txtSampleShareOpen", Tone.Blue, () => browse(new Uri(savedFile)), icon: Glyphs.Zoom),
            ],
        });
        // The title comes as plain text rather than a text ID, so the dialog is built without one
        // and the label is filled in here, once Show has made the nodes.
        sheet.Node.Get<Text>("Title").Value = share.Title;
        sheet.Node.Get("Rays").Active = false;
        sheet.Node.Get("Picture").Placement = Place.Fill(-30, 2, -30, 2);

        void Copy()
        {
            Stage.Current.Input.Clipboard.Text = share.Text;
            sheet.Node.Get<Text>("btnCopy/Face/Label").setTextWithID("txtSampleShareCopied");
        }
    }
}
