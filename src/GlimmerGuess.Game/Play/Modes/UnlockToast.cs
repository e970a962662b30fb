namespace GlimmerGuess.Game.Play;

/// <summary>A card that slides in from the top and away again. While one of a kind is shown, a second is dropped.</summary>
[ShownOnce]
public abstract class UnlockToast<T> : Component
    where T : UnlockToast<T>
{
    private const float Seconds = 4;
    private const float Travel = 200;

    public static T? Instance => Instances<T>.Current;

    public void OnComplete() => Node.Destroy(0.1f);

    /// <summary>Builds the toast around the parts "titelText", "disText" and the given icons.</summary>
    protected Node Layout(string titleId, params ReadOnlySpan<Node> icons)
    {
        var slide = new AnimationClip(Seconds, (card, t) => card.Position =
            new Vector2(0, Travel * (1 - AnimationClip.Span(t, 0, 0.1f, Ease.OutBack) + AnimationClip.Span(t, 0.9f, 1, Ease.InBack))))
        { Events = [(Seconds, _ => OnComplete())] };
        var card = Ui.Image("Card", Skins.Card with { Border = (Palette.Gold, 4) }, Place.Fill() with { Position = new(0, Travel) })
            .With(new Animator(slide))
            .With(new Node("Icons", Place.Left(68, 4, 88, 88)).With(icons))
            .With(
                Ui.Label("titelText", titleId, Typography.Heading.LeftAligned().OneLine() with { Size = 31 }, Place.Fill(128, 14, 20, 66)),
                Ui.Text("disText", "", Typography.Caption.LeftAligned() with { Size = 24 }, Place.Fill(128, 54, 20, 18)));
        return new Node(typeof(T).Name) { this, new Node("Place", Place.Top(0, -74, 600, 124)) { card } }.OnLayer(Layer.Toast);
    }

    protected override void Awake() => Instances<T>.Register((T)this);
}
