namespace GlimmerGuess.Game.Play;

/// <summary>A picture in its white frame, with a plate for its name.</summary>
public sealed class PictureCard : Component
{
    public Node Frame => Get("img_PictureBorder");

    public ISprite? Picture
    {
        get => Get<Image>("OrignalImage").Sprite;
        set => Get<Image>("OrignalImage").Sprite = value;
    }

    public string Caption
    {
        set => Get<Text>("txt_PictureName").Value = value;
    }

    /// <summary>Shows that the picture can be chosen for a swap.</summary>
    public bool Wobbles
    {
        set
        {
            Frame.Get<Animator>().Enabled = value;
            Frame.Rotation = 0;
        }
    }

    private Node Plate => Get("img_PictureName_sliced");

    public void ShowCaption(Color? ink = null)
    {
        Get<Text>("txt_PictureName").Color = ink ?? Palette.White;
        Plate.Active = false;
        Plate.Active = true;
    }

    public void HideCaption() => Plate.Active = false;

    public void Sparkle() => Effects.PlayOn(Node, Effects.Sparkle with { Burst = 22, FillsArea = true, Size = (26, 52) });

    /// <summary>Leaves the card empty and at no size, ready to be revealed.</summary>
    public void Clear()
    {
        Frame.KillTweens();
        (Frame.Scale, Picture, Plate.Active) = (0, null, false);
    }
}
