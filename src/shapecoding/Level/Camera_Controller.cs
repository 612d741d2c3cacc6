namespace CodingGame;

/// <summary>A level's camera, and what depends on the kind of screen. It starts before the hero and the tray, which read it.</summary>
public sealed class Camera_Controller : Sole<Camera_Controller>
{
    public static readonly Vector3 PhonePosition = new(0, -0.25f, -10);

    public Camera_Controller() => Priority = -1;

    public bool IsPhone { get; private set; }

    /// <summary>How far the tray spreads its blocks.</summary>
    public float offset_x => IsPhone ? 1 : 0;

    /// <summary>The hero's stride for each physics step.</summary>
    public float capZ_speed => IsPhone ? 0.2f : 0.15f;

    public void ZoomIn()
    {
        var animator = Node.Get<ClipPlayer>();
        animator.Enabled = true;
        animator.Play("camera_ZoomIn");
    }

    protected override void OnStarted() => SetCamera();

    void SetCamera()
    {
        IsPhone = DeviceTypeChecker.GetDeviceType() == ENUM_Device_Type.Phone;
        if (IsPhone) Node.Position = PhonePosition;
    }
}
