/*
 * Keeps the tutorial steps as a list, since their file order decides which tutorial wins. It
 * derives from BaseCFG directly, so it declares its own Instance and does not reject repeated ids.
 */
namespace Pelora.Game;

/// <summary>The steps of every tutorial. Earlier rows win when several tutorials are due.</summary>
public sealed class GuideCFG : BaseCFG
{
    public static GuideCFG Instance { get; } = new();

    public static List<GuideVo> items { get; private set; } = [];

    public override void Read(BinaryReader binaryReader)
    {
        items = [];
        // ReadRows is lazy, and AddRange runs it to the end before the caller disposes the reader.
        items.AddRange(TableReader.ReadRows<GuideVo>(binaryReader));
    }
}

public sealed record GuideVo(
    int Id, int Step, int Type, int TriggerScene, int Trigger, int TriggerValue, int Complete, int CompleteValue, int Avatar,
    int AvatarDirect, float AvatarX, float AvatarY, int ArrowType, int ArrowDirect, float ArrowX, float ArrowY, float ArrowMoveX,
    float ArrowMoveY, int Tip, float TipX, float TipY, int TipWidth, int TipHeight, int TipArrow, int TipArrowPos, string TipLanguage,
    int Lock, int Dark, int TargetType, string Target, string ParameterValue, float DelayTime, string Animation);
