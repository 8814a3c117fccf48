namespace Pelora.Game;

/// <summary>Single tuning values, kept as text.</summary>
public sealed class ParameterCFG : KeyedCFG<ParameterCFG, int, ParameterVo>
{
    /// <summary>The values that are a reward or product string. The game reads every other as a whole number.</summary>
    private static readonly HashSet<Parameter> Texts = [Parameter.AllLevelsReward, Parameter.RaceReward, Parameter.MergeBigReward];

    public static string Text(Parameter parameter) => items[(int)parameter].Value;

    public static int Int(Parameter parameter) => Numbers.Parse(Text(parameter));

    /// <summary>
    /// What the game would stop on as it reads its tuning: a value without its row, or one that it reads as a whole number and is
    /// none. The content is checked with this as it is built.
    /// </summary>
    public static IEnumerable<(Parameter Parameter, string Fault)> FindFaults() =>
        from parameter in Enum.GetValues<Parameter>()
        let value = items.GetValueOrDefault((int)parameter)?.Value
        let fault = value == null ? "has no row"
            : Texts.Contains(parameter) || Numbers.TryParse(value, out _) ? null
            : $"is \"{value}\", which is no whole number"
        where fault != null
        select (parameter, fault);

    protected override int KeyOf(ParameterVo row) => row.Id;
}

public sealed record ParameterVo(int Id, string Value);
