namespace Pelora.Game;

/// <summary>Registered but never loaded: texts come from <see cref="NewLanguageCFG"/>, which shares its row.</summary>
public sealed class LanguageCFG : KeyedCFG<LanguageCFG, string, LanguageVo>
{
    protected override string KeyOf(LanguageVo row) => row.Id;
}

public sealed record LanguageVo(string Id, string Content);
