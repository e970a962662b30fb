namespace GlimmerGuess.Game.Ads;

/// <summary>The house banner's call to play, which all the maker's games share and so has more languages than this one.</summary>
public static class PlayNowLabels
{
    public static string For(string? languageCode) => languageCode switch
    {
        "ZHsi" => "马上游戏",
        "ZHtr" => "立即遊戲 ",
        "EL" => "ΠΑΊΞΕ ΤΏΡΑ",
        "KO" => "지금 플레이",
        "PL" => "GRAJ TERAZ",
        "ES" => "JUGAR AHORA",
        "TR" => "ŞIMDI OYNA",
        "MS" or "IN" => "MAIN SEKARANG",
        "DA" => "SPIL NU",
        "DE" => "JETZT SPIELEN",
        "SV" => "SPELA NU",
        "FR" => "JOUER",
        "RO" => "JUCAȚI ACUM",
        "PT" => "JOGUE AGORA",
        "NL" => "NU SPELEN",
        "NO" => "SPILL NÅ",
        "JA" => "今すぐプレイ",
        "VI" => "CHƠI NGAY",
        "CS" => "HRAJTE NYNÍ",
        "IT" => "GIOCA ORA",
        "RU" => "ИГРАТЬ",
        "HU" => "JÁTSSZ MOST",
        "FI" => "PELAA NYT",
        _ => "PLAY NOW",
    };
}
