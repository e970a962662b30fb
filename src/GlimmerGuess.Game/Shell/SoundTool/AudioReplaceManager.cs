/*
 * Keeps a table from the name of a game clip to a downloaded clip, which Replace consults and
 * falls back from to the clip it was given. With the development settings enabled, the table is
 * filled from SoundCache when the component is enabled. StartReplacingAudio empties table and
 * cache, then fetches the list, the folder's listing page and each file that both of them name,
 * one after another. Progress goes to a text and a button that a screen hands in; either may be
 * null.
 */
using System.Text;

namespace GlimmerGuess.Game.Shell;

/// <summary>Fetches sounds from a test server and plays them in place of the game's, so that a designer needs no new build.</summary>
public sealed class AudioReplaceManager : Singleton<AudioReplaceManager>
{
    private const string ProductName = "Glimmer Guess";

    /// <summary>A music loop of a few minutes, compressed, with room to spare.</summary>
    private const int MostSoundLength = 16 << 20;

    private SoundList? audioDetails;

    /// <summary>From the name of a game clip to the clip that replaces it.</summary>
    public Dictionary<string, AudioClip> dict_downloadedFiles { get; } = [];

    public Text? replaced_Text { get; set; }

    public Button? replaceAudioButton { get; set; }

    /// <summary>
    /// Ends in exactly one slash so that file names can be appended directly: the product folder
    /// becomes "Glimmer%20Guess/", whether or not the server setting ends in a slash.
    /// </summary>
    public string Soundpath => $"{Device.Settings<DevelopmentSettings>().SoundServer.TrimEnd('/')}/{Uri.EscapeDataString(ProductName)}/";

    /// <summary>The replacement that bears the clip's name, or else the clip itself.</summary>
    public static AudioClip? Replace(AudioClip? clip) =>
        clip is null ? null : Instance.dict_downloadedFiles.GetValueOrDefault(clip.Name, clip);

    public void StartReplacingAudio() => Run(StartProcess());

    public bool FileExist(string name) => SoundCache.Read(name) is not null;

    protected override void Awake()
    {
        base.Awake();
        if (!IsDestroyed)
        {
            Node.KeepAcrossScenes();
        }
    }

    protected override void OnEnable()
    {
        if (Device.Settings<DevelopmentSettings>().Enabled)
        {
            CheckForOldData();
        }
    }

    private static Wait Fetch(string address, Action<HttpAnswer> use)
    {
        var isDone = false;
        Service.Get<IHttp>().Send(HttpCall.Get(address) with { MaxLength = MostSoundLength }, answer =>
        {
            // Set before the answer is used, so that the waiting routine goes on even if the
            // handler throws.
            isDone = true;
            use(answer);
        });
        return Wait.Until(() => isDone);
    }

    private void CheckForOldData()
    {
        audioDetails = SoundCache.Read(SoundList.FileName) is { } stored ? SoundList.Parse(Encoding.UTF8.GetString(stored)) : null;
        foreach (var file in audioDetails?.Files ?? [])
        {
            // A file that is missing, cannot be decoded or has no tag is passed over, and the
            // game's own clip plays.
            if (SoundCache.Read(file) is { } bytes && AudioClip.Decode(bytes, file) is { } clip && audioDetails!.TagOf(file) is { } tag)
            {
                dict_downloadedFiles.TryAdd(tag, clip);
            }
        }
    }

    private IEnumerator<Wait> StartProcess()
    {
        // Unavailable until the routine ends, since a second run would clear the table and the
        // cache under this one.
        replaceAudioButton?.Node.SetAvailable(false);
        dict_downloadedFiles.Clear();
        replaced_Text?.Value = "Getting the Audio file ... ";
        // Must come before the list is fetched, because ParseAudioDetails writes the new list into
        // the same folder.
        SoundCache.Clear();
        yield return Fetch(Soundpath + SoundList.FileName, ParseAudioDetails);

        var listing = "";
        // A failed listing leaves the text empty, so the loop below finds no files and the routine
        // still reaches its end.
        yield return Fetch(Soundpath, answer => listing = answer.Succeeded ? answer.Text : "");
        foreach (var file in SoundList.FilesOn(listing).Where(file => audioDetails?.TagOf(file) is not null))
        {
            yield return Fetch(Soundpath + Uri.EscapeDataString(file), answer => Adopt(file, answer));
        }

        replaceAudioButton?.Node.SetAvailable(true);
    }

    private void ParseAudioDetails(HttpAnswer answer)
    {
        if (answer.Succeeded && SoundList.Parse(answer.Text) is { } list)
        {
            audioDetails = list;
            SoundCache.Write(SoundList.FileName, answer.Body);
        }

        // Judges the list now held: a failed or unreadable answer leaves an earlier list in place.
        replaced_Text?.Value = audioDetails is null ? "Audio file not found ... "
            : audioDetails.Files.Any() ? "Replaced sounds are : "
            : "No sounds available at this moment ... ";
    }

    private void Adopt(string file, HttpAnswer answer)
    {
        if (!answer.Succeeded || AudioClip.Decode(answer.Body, file) is not { } clip)
        {
            replaced_Text?.Value += $"\n{(answer.Succeeded ? "Unreadable" : answer.Error)} error {file}";
            return;
        }

        // Stored only after decoding, so unreadable bytes never reach the cache.
        SoundCache.Write(file, answer.Body);
        // For an entry with tag "click" and audioToReplace "pop", "pop.wav" gives the key "click".
        // A file that the page names twice is added and logged once.
        if (audioDetails?.TagOf(file) is { } tag && dict_downloadedFiles.TryAdd(tag, clip))
        {
            replaced_Text?.Value += $"\n{SoundList.Bare(tag)}-->{SoundList.Bare(file)}";
        }
    }
}
