namespace GlimmerGuess.Game.Play;

/// <summary>The level's number, on a red plate with a flame for a hard level.</summary>
public sealed class LevelPlate : Component
{
    public void Show(int level, bool isHard)
    {
        Get<Image>().Sprite = isHard ? Skins.Glass with { Fill = Tone.Red.Deep, Border = (Tone.Red.Base, 3) } : Skins.Glass;
        Get<Text>("Kind").setTextWithID(isHard ? "txtPlateHardLevel" : "txtPlateLevel");
        Get<Text>("Number").Value = $"{level}";
        Get("harLevelLogo").Active = isHard;
    }
}
