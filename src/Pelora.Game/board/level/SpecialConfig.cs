namespace Pelora.Game;

/// <summary>A mechanism that spans the cells of a path. The subclass says which.</summary>
public class SpecialConfig
{
    public List<int>? path;
}

/// <summary>A conveyor belt.</summary>
public sealed class ZhuanZhuanLeConfig : SpecialConfig;

/// <summary>A sea current that shows which way pieces fall.</summary>
public sealed class OceanEffectConfig : SpecialConfig;

/// <summary>The lane of the swimming rings.</summary>
public sealed class SwimmingConfig : SpecialConfig;

/// <summary>The bricks of one wall.</summary>
public sealed class BriksConfig : SpecialConfig;
