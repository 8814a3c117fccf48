namespace Pelora.Game;

// Where an animal is going, and how it gets there.
public partial class Fish
{
    /// <summary>The table's speeds are thousandths of a unit a step.</summary>
    private const float SpeedUnit = 0.001f;

    private const int DefaultWalkSpeed = 10;
    private const int DefaultRunSpeed = 20;

    /// <summary>The share of the way to its wanted speed that it makes up each step, so that it sets off and stops with a glide.</summary>
    private const float Responsiveness = 0.08f;

    private const float ArrivalDistance = 0.02f;
    private const float TargetMargin = -0.5f;
    private const float TargetOvershoot = 1;
    private const float FurthestAside = 3;
    private const int LeastPatienceSeconds = 12;
    private const int MostPatienceSeconds = 23;
    private const float FacingRight = 180;
    private const float TurnDegreesPerStep = 12;

    /// <summary>A speaker starts no further than this from the middle, and from the top and bottom by the margin.</summary>
    private const float SpeakerReach = 2;

    private const float SpeakerMargin = 1;

    private Vec3 target;
    private Vec3 direct;
    private float speed;
    private float facing;
    private float patience;

    private float WantedSpeed => animalState switch
    {
        AnimalState.Walk => fishVo.WalkSpeed == 0 ? DefaultWalkSpeed : fishVo.WalkSpeed,
        AnimalState.Run => fishVo.RunSpeed == 0 ? DefaultRunSpeed : fishVo.RunSpeed,
        _ => 0,
    };

    /// <summary>Starts its life anywhere in the tank.</summary>
    public void InitPos() => StartAt(Area.RandomPoint());

    /// <summary>Starts its life in full view, where a speech bubble can point at it.</summary>
    public void InitPosForDialogues() => StartAt(Area.RandomPoint(Area.XMax - SpeakerReach, SpeakerMargin));

    /// <summary>Starts its life where it is.</summary>
    public void NewCreate()
    {
        SetTarget();
        ShowIdle();
    }

    /// <summary>Chooses somewhere new to swim to.</summary>
    /// <param name="beaginPos">Where it will set out from, if that is not where it is now.</param>
    public void SetTarget(Vec3? beaginPos = null)
    {
        var start = beaginPos ?? Node.LocalPosition;
        target = Area.RandomPoint(TargetMargin);
        target.X += MathF.Sign(target.X - start.X) * TargetOvershoot;
        direct = (target - start).Normalized;
        facing = direct.X > 0 ? FacingRight : 0;
        patience = Rng.Looks.Range(LeastPatienceSeconds, MostPatienceSeconds + 1);
    }

    protected override void Update()
    {
        speed = isdrag ? 0 : float.Lerp(speed, WantedSpeed, Responsiveness);
        if (!isdrag && WantedSpeed > 0)
            Steer();

        Node.LocalPosition += direct * speed * SpeedUnit;
        var turned = Node.LocalAngles.Y;
        Node.LocalAngles = Vec3.UnitY * Math.Clamp(facing, turned - TurnDegreesPerStep, turned + TurnDegreesPerStep);
        FitDepth();
    }

    private void StartAt(Vec3 position)
    {
        Node.LocalPosition = position;
        NewCreate();
        Node.LocalAngles = Vec3.UnitY * facing;
        FitDepth();
    }

    private void Steer()
    {
        patience -= Time.Delta;
        var position = Node.LocalPosition;
        if (patience < 0 || Vec3.Distance(position, target) <= ArrivalDistance || IsStraying(position))
            SetTarget();
    }

    /// <summary>One that is out of bounds but already on its way back keeps its course, or it would dither at the edge.</summary>
    private bool IsStraying(Vec3 position) =>
        (position.Y < Area.YMin && direct.Y <= 0)
        || (position.Y > Area.YMax && direct.Y >= 0)
        || (MathF.Abs(position.X) > Area.XMax + FurthestAside && position.X * direct.X >= 0);

    private void FitDepth()
    {
        KeepToSlope();
        Node.Scale = new Vec3(NaturalScale);
    }
}
