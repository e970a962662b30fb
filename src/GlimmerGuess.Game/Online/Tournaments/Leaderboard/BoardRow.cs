/*
 * Builds one skeleton for the player's row and for the others, which differ in skin, picture and
 * name. Rank and score start blank, and the caller fills them through ShowRank and ShowScore.
 * These find their nodes by path, so the names given in Build must match the paths used there.
 * ShowRank may be called again when a row changes place, and Flash then marks the arrival.
 */
namespace GlimmerGuess.Game.Online;

/// <summary>One row of the leaderboard: rank, picture, name, the chest of the best three, and the score.</summary>
internal sealed class BoardRow : Component
{
    public const float Height = 88;

    private static readonly Shape OwnSkin =
        Skins.Row with { Fill = Tone.Gold.Light, Edge = (Tone.Gold.Edge, 5), Border = (Tone.Gold.Base, 2) };

    private static TextStyle NameStyle => Typography.Heading.LeftAligned().OneLine() with { Size = 27 };

    private static Placement NamePlace => Place.Fill(156, 6, 196, 10);

    public static Node Other(LeaderboardData entry)
    {
        var avatars = CustomiseKind.Avatar.Items.Cast<AvatarDetails>().ToList();
        // An id that matches no avatar falls back to the first in the list.
        var avatar = avatars.Find(candidate => candidate.Id == entry.AvtarId) ?? avatars[0];
        return Build("user-content", Skins.Row, avatar.AvatarImage, Ui.Text("UserName", entry.UserName, NameStyle, NamePlace));
    }

    /// <summary>
    /// The picture is left null because LeaderboardAvtar sets it when enabled, and again when the
    /// player changes it.
    /// </summary>
    public static Node Own(string name, Action onChangeAvatar) =>
        Build(name, OwnSkin, null, Ui.Label("UserName", "txtYou", NameStyle, NamePlace))
            .With(row => row.Get("Avtar").With(new LeaderboardAvtar()).With(new Button(onChangeAvatar)));

    /// <summary>
    /// A negative score is shown as 0.
    /// </summary>
    public void ShowScore(int score) => Get<Text>("Score/Text").SetNumber(Math.Max(score, 0));

    /// <summary>
    /// Ranks up to TopRanksForReward get a medal and a chest, the rest a number on a disc. Both
    /// designs exist in the row and one is switched off.
    /// </summary>
    public void ShowRank(int rank)
    {
        var isWinning = rank <= TournamentController.TopRanksForReward;
        Get("Rank/badge").Active = isWinning;
        Get("Rank/BG").Active = !isWinning;
        Get<Text>("Rank/BG/Text").SetNumber(rank);
        // The old chest goes first, or a row moving from rank 3 to 2 would hold two.
        Get("Reward").DestroyChildren();
        if (isWinning)
        {
            Get<Image>("Rank/badge").Sprite = Icons.Medal(rank);
            Get("Reward").Add(Chest(rank));
        }
    }

    /// <summary>Lights the row up in the colour of its new rank.</summary>
    public void Flash(int rank)
    {
        var tone = rank switch { 1 => Tone.Gold, 2 => Tone.Slate, 3 => Tone.Orange, _ => Tone.Blue };
        var flash = Node.Add(Ui.Image("Flash", Skins.Flat with { Radius = 24 }, Place.Fill(), tone.Light));
        // Destroyed once faded, so that repeated flashes don't pile up as invisible children.
        flash.FadeTo(0, 0.6f).Then(flash.Destroy);
        Effects.PlayOn(Node, Effects.Sparkle with { Burst = 24, FillsArea = true, Colors = [tone.Base, Palette.White] });
        After(rank == 1 ? 0.2f : 0, (rank == 1 ? Sounds.Win : Sounds.Star).Play);
    }

    private static Node Build(string name, Shape skin, Picture? picture, Node userName) =>
        Ui.Image(name, skin, Place.TopBand(Height)).With(new BoardRow()).With(
            new Node("Rank", Place.Left(42, 2, 64, 64))
            {
                Ui.Image("badge", null, Place.Fill()),
                Ui.Image("BG", Skins.Disc, Place.Fill(7), Palette.Well)
                    .With(Ui.Text("Text", "", Typography.Heading.OneLine() with { Size = 27 }, Place.Fill(2))),
            },
            Parts.Avatar("Avtar", picture, Place.Left(112, 3, 66, 66)),
            userName,
            Ui.Image("Score", Skins.Well, Place.Right(-68, 2, 116, 52)).With(
                Ui.Image("Ticket", Icons.Ticket, Place.Left(26, 0, 40, 40)),
                Ui.Text("Text", "", Typography.Heading.OneLine() with { Size = 27 }, Place.Fill(48, 0, 6, 0))),
            new Node("Reward", Place.Right(-162, 3, 62, 62)));

    /// <summary>
    /// Needs a TournamentController in place, as the reward comes from it. The bubble is a child of
    /// the chest, so ShowRank removes both together.
    /// </summary>
    private static Node Chest(int rank)
    {
        var reward = Instances<TournamentController>.Required.RewardOf(rank);
        // The pivot is the middle of the right edge, so the bubble widens to the left, away from
        // the chest.
        var bubble = PrizeBubble.Create("RewardContainer", reward, Place.Left(-4, 0, 0, 0) with { Pivot = new(1, 0.5f) });
        return Ui.Image($"Gift{rank}", PrizeBubble.ChestOf(rank), Place.Fill())
            .With(new Button(bubble.Get<PrizeBubble>().OnChestPressed))
            .With(bubble);
    }
}
