/*
 * Builds the tree that LoadingScene drives. That component finds "Eyes", "SideImage" and "Logo" by
 * name, and UIBackground_Loading finds the two backgrounds likewise, so the names must match on
 * both sides. The audio controller stands beside the overlay, not inside it, and so is not
 * destroyed with it. Looking turns a path into a clip that moves both pupils.
 */
namespace GlimmerGuess.Game.Shell;

/// <summary>The first scene: the logo over a pair of curious eyes, and the sound that lasts for the whole run.</summary>
internal static class LoadingLayout
{
    /// <summary>
    /// How far a path value of 1 moves a pupil. A 64 wide pupil in a 118 wide eye has (118 - 64) /
    /// 2 = 27 to each side, so 24 keeps it inside.
    /// </summary>
    private const float Gaze = 24;

    public static Node BuildScene() => new(LoadingScene.SceneName)
    {
        new Node(nameof(UIAudioController)) { new UIAudioController() },
        new Node("LoadingOverlay")
        {
            new CanvasScaler(),
            new LoadingScene(),
            new InputBlocker(),
            new UIBackground_Loading(),
            Background(UIBackground_Loading.Portrait),
            Background(UIBackground_Loading.Landscape),
            Ui.Image("Logo", Icons.Logo, Place.Sized(540, 302)).With(Effects.Emitter("Sparkles", Effects.Twinkle)),
            new Node("SideImage", Place.Sized(200, 200))
            {
                Ui.Image("Picture", Assets.Picture("Art/magnifier"), Place.Center(-50, 0, 170, 170)).With(new Animator(Motions.Wiggle())),
            },
            Eyes(),
            Parts.Spinner(Place.Bottom(0, 110, 72, 72)),
        }.OnLayer(Layer.Loading),
    };

    private static Node Background(string name) =>
        new(name) { new Image(ThemeBackground.DefaultPicture) { Fit = ImageFit.Cover } };

    private static Node Eyes() => new("Eyes", Place.Center(0, -80, 260, 150))
    {
        new Animator
        {
            // LoadingScene picks an index from 0 to 2, and each needs a clip here; a fourth clip
            // would also need its EyeAnimations raised.
            [LoadingScene.EyeTrigger(0)] = Looking(t => new(AnimationClip.Keys(t, 0, -1, -1, 1, 1, 0), 0)),
            [LoadingScene.EyeTrigger(1)] = Looking(t => new(float.SinPi(2 * t), float.CosPi(2 * t))),
            [LoadingScene.EyeTrigger(2)] =
                Looking(t => new(AnimationClip.Keys(t, 0, 0, 0, 1, 1, 0), AnimationClip.Keys(t, 0, 1, 1, -0.4f, -0.4f, 0))),
        },
        Eye(-64),
        Eye(64),
    };

    private static Node Eye(float x) => Ui.Image("Eye", Skins.Card with { Radius = Shape.Round }, Place.Center(x, 0, 118, 146)).With(
        Ui.Image("Pupil", Skins.Disc with { Fill = Palette.Night, Border = (Tone.Blue.Base, 11) }, Place.Sized(64, 64))
            .With(Ui.Image("Glint", Skins.Disc, Place.Center(12, 13, 18, 18))));

    /// <summary>Both eyes follow the path, and blink near its end.</summary>
    private static AnimationClip Looking(Func<float, Vector2> path) => new(2.2f, (eyes, t) =>
    {
        // Every child counts as an eye, so nothing else may be placed under this node.
        foreach (var eye in eyes.Children)
        {
            // The time from 0.85 to 0.95 is stretched to 0 to 1 across the three keys, which
            // squash the eye to a tenth of its height and open it again.
            eye.ScaleXY = new Vector2(1, AnimationClip.Keys((t - 0.85f) * 10, 1, 0.1f, 1));
            // The pupil must stay the eye's first child; the glint is nested in it and moves
            // along.
            eye.Children[0].Position = path(t) * Gaze;
        }
    })
    {
        Loops = true,
    };
}
