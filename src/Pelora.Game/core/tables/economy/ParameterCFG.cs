namespace Pelora.Game;

/// <summary>Single tuning values, kept as text.</summary>
public sealed class ParameterCFG : KeyedCFG<ParameterCFG, int, ParameterVo>
{
    public static string Text(Parameter parameter) => items[(int)parameter].Value;

    public static int Int(Parameter parameter) => Numbers.Parse(Text(parameter));

    protected override int KeyOf(ParameterVo row) => row.Id;
}

public sealed record ParameterVo(int Id, string Value);
