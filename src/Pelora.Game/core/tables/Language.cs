namespace Pelora.Game;

/// <summary>The languages of the game. The numbers are saved, and the names are those of the text tables.</summary>
public enum Language
{
    None,
    CN_SI,
    CN_TR,
    EN,
    ES,
    RU,
    KO,
    Jp,
    DE,
    PT,
    FR,
    ITA,
    AR,
    Max,
}
