/*
 * Holds one emitter per catalogue theme and keeps just the selected one active. Create makes them
 * in catalogue order, and ChangeParticle compares each child's index with the theme id, so the
 * order of the children must match the ids. Enabling the component applies the theme saved in the
 * preferences.
 */
namespace GlimmerGuess.Game.Meta;

/// <summary>What drifts across the backdrop: one set of particles for each theme.</summary>
public sealed class ThemeParticles : Component
{
    /// <summary>Snow is the one set that is busy enough to distract from a help page.</summary>
    private const int Snow = 5;

    public static ThemeParticles? Instance => Instances<ThemeParticles>.Current;

    /// <summary>By theme id.</summary>
    public IReadOnlyList<Node> live_BGParticles => Node.Children;

    public int curId { get; private set; }

    public static Node Create() => new(nameof(ThemeParticles))
    {
        new ThemeParticles(),
        CustomiseData_Scriptable.Packaged.ThemeDataList.Select(theme => Effects.Emitter($"Theme_{theme.Id}", StyleOf(theme.Id)).Hidden()),
    };

    /// <summary>
    /// An id without a set, such as -1, turns them all off.
    /// </summary>
    public void ChangeParticle(int id)
    {
        curId = id;
        foreach (var (index, set) in live_BGParticles.Index())
        {
            set.Active = index == id;
        }
    }

    /// <summary>
    /// Despite the name, true shows the snow and false hides it. Under any other theme the call
    /// changes nothing.
    /// </summary>
    public void DisableParticle(bool status)
    {
        if (curId == Snow)
        {
            live_BGParticles[Snow].Active = status;
        }
    }

    protected override void OnEnable() => ChangeParticle(Prefs.GetInt(ProfileLooks.ThemeKey));

    protected override void Start() => Instances<ThemeParticles>.Register(this);

    private static ParticleStyle StyleOf(int themeId)
    {
        // The common drift, from which each theme departs. The picture is found by theme id, so a
        // new theme needs its own.
        var drift = new ParticleStyle(Assets.Picture($"Particles/theme_{themeId}"))
        {
            Burst = 6,
            Rate = 2,
            MostParticles = 40,
            Life = (5, 8),
            Size = (18, 40),
            Speed = (14, 44),
            Direction = (70, 110),
            Spin = default,
            EndScale = 0.8f,
            FadeIn = 0.25f,
            FillsArea = true,
        };
        // Each case replaces only what it names: theme 4 takes its own rate, speed and end scale
        // but keeps the common life of 5 to 8 and size of 18 to 40. Theme 5, and any id without a
        // case, gets the last one.
        return themeId switch
        {
            0 => drift with { Colors = Faint(Palette.Gold, Palette.White), Speed = (0, 10), Life = (2, 4), Rate = 4, Spin = (-20, 20) },
            1 => drift with { Colors = Faint(Palette.White), Size = (20, 60) },
            2 => drift with { Colors = Faint(Tone.Green.Light, Palette.Gold), Direction = (230, 280), Spin = (-70, 70), Size = (28, 48) },
            3 => drift with { Colors = Faint(Tone.Pink.Light, Palette.White) },
            4 => drift with { Colors = Faint(Tone.Orange.Light, Palette.Gold), Rate = 4, Speed = (30, 80), EndScale = 0.2f },
            _ => drift with { Colors = Faint(Palette.White), Rate = 5, Direction = (250, 290), Speed = (30, 70), Spin = (-40, 40) },
        };
    }

    /// <summary>
    /// Keeps each hue but sets its opacity to 55 percent.
    /// </summary>
    private static Color[] Faint(params Color[] colors) => [.. colors.Select(color => color.WithAlpha(0.55f))];
}
