namespace Qorvia;

// The free orbit: fingers and the mouse turn, pan and zoom it, and left alone it drifts.
public partial class CameraController
{
    // Drags are measured as if the window had its opening height, so that they feel the same at any size.
    private const float ReferenceHeight = 720;
    private const float MouseAxisPerPixel = 0.1f;
    private const float MouseAxisPerNotch = 0.1f;
    private const float LeastTwist = 1;

    private static readonly Vector3 TargetWithoutAnchor = new(0, 1.5f, 0);

    /// <summary>Seconds without a gesture before the orbit turns by itself; 0 or less for never.</summary>
    public float AutoRotate = 1;
    public float AutoRotateAcc = 0.05f;

    /// <summary>Degrees a frame, once the turn is up to speed.</summary>
    public float AutoRotateSpeed = 1;
    public float MaxDistance = 20;
    public float MinDistance = 2;
    public int YMaxLimit = 80;
    public int YMinLimit = 15;
    public float PanSpeed = 0.3f;
    public float PanRadius = 100;
    public float RotSpeedH = 2;
    public float RotSpeedV = 2;
    public float ZoomSpeed = 40;
    public float Dampening = 5;
    public float TouchPanSpeed = 0.3f;
    public float TouchRotSpeedH = 2;
    public float TouchRotSpeedV = 2;
    public float TouchZoomSpeed = 40;
    public float TouchDampening = 5;

    /// <summary>Keeps the orbit out of buildings and hills; null lets it go anywhere.</summary>
    public ICameraRoom? Room;

    /// <summary>The orbit's own rotation, while the camera is turned away from it to get round something.</summary>
    private Quaternion? _undeflected;
    private Vector3 _panOffset;
    private Vector3 _angles;
    private float _distance;
    private float _desiredDistance;
    private float _selfTurnFactor;
    private float _idleSeconds;

    /// <summary>Whether the mouse moved the orbit last; its zoom settles at its own rate, as the fingers' does.</summary>
    private bool _isMouseLed;

    public Vector3 CameraProjectForward => (Transform.Forward with { Y = 0 }).Normalized();

    public Vector3 CameraProjectRight => (Transform.Right with { Y = 0 }).Normalized();

    private static float PixelScale => ReferenceHeight / Screen.Height;

    private static bool IsPointerOverUi => UiPointer.IsOverUi(Input.PointerPosition);

    private static Vector2 MouseAxes => Input.PointerDelta * PixelScale * MouseAxisPerPixel;

    public static float ClampAngle(float inAngle, float inMin, float inMax) =>
        Math.Clamp(inAngle < -360 ? inAngle + 360 : inAngle > 360 ? inAngle - 360 : inAngle, inMin, inMax);

    public Vector3 GetTargetPos() => (Anchor.OrNull()?.Position ?? TargetWithoutAnchor) + _panOffset;

    public float GetDistance() => Vector3.Distance(Transform.Position, GetTargetPos());

    public void ResetPanOffset() => _panOffset = Vector3.Zero;

    /// <summary>Shifts the orbit's centre, unless that would take it beyond the pan radius.</summary>
    public void PanOffSet(Vector3 inDelta)
    {
        if ((_panOffset + inDelta).XZ().Length() <= PanRadius)
        {
            _panOffset += inDelta;
        }
    }

    public void ResetIdleRotate() => (_selfTurnFactor, _idleSeconds) = (0, 0);

    /// <summary>One frame of an orbit for the mouse alone: the left button turns, the right pans and the wheel zooms.</summary>
    public void UpdateMouseOrbit()
    {
        Undeflect();
        var isFree = !IsPointerOverUi;
        if (isFree && !Input.Touches.IsEmpty)
        {
            TurnByMouse();
        }
        else if (isFree && Input.IsRightButtonHeld)
        {
            Pan(MouseAxes * PanSpeed);
        }
        else
        {
            TurnByItself();
        }

        ZoomByWheel();
        PlaceOnOrbit(Dampening);
    }

    private void InitZoomRotate()
    {
        Log.Info("<<InitZoomRotate>>");
        _undeflected = null;
        if (Anchor.IsAlive())
        {
            _distance = Vector3.Distance(Transform.Position, Anchor.Position);
            _desiredDistance = Anchor.Distance;
            _angles = Transform.Euler;
        }
    }

    private void UpdateOrbit()
    {
        Undeflect();
        switch (Input.Touches)
        {
            case [var first, var second]:
                if (!UiPointer.IsOverUi(first.Position) && !UiPointer.IsOverUi(second.Position))
                {
                    _isMouseLed = false;
                    TurnAndPinch(first, second);
                }

                break;
            case [var finger]:
                // A drag that began on a button or a list stays the interface's own when it strays over the town.
                if (finger.Phase == TouchPhase.Moved && !UiPointer.IsOverUi(finger.Position) && !UiPointer.IsOverUi(finger.StartPosition))
                {
                    _isMouseLed = false;
                    Pan(finger.Delta * PixelScale * TouchPanSpeed);
                }

                break;
            case [] when Input.IsRightButtonHeld && !IsPointerOverUi:
                _isMouseLed = true;
                TurnByMouse();
                break;
            default:
                TurnByItself();
                break;
        }

        ZoomByWheel();
        PlaceOnOrbit(_isMouseLed ? Dampening : TouchDampening);
    }

    private void TurnAndPinch(Touch inFirst, Touch inSecond)
    {
        var span = inSecond.Position - inFirst.Position;
        var previousSpan = span - inSecond.Delta + inFirst.Delta;
        var bothMoved = inFirst.Phase == TouchPhase.Moved && inSecond.Phase == TouchPhase.Moved;
        var drag = inFirst.Delta * PixelScale * TouchRotSpeedV;
        if (bothMoved && inFirst.Delta.Y * inSecond.Delta.Y > 0)
        {
            TurnAtOnce(-drag.Y, 0);
        }

        if (bothMoved && inFirst.Delta.X * inSecond.Delta.X > 0)
        {
            TurnAtOnce(0, drag.X);
        }
        else if (MathX.Angle(previousSpan, span) is > LeastTwist and var twist)
        {
            TurnAtOnce(0, (MathX.Cross(previousSpan, span) > 0 ? twist : -twist) * TouchRotSpeedH);
        }

        Zoom((previousSpan.Length() - span.Length()) * PixelScale * TouchZoomSpeed);
    }

    private void TurnAtOnce(float inPitch, float inYaw)
    {
        _angles = Transform.Euler + new Vector3(inPitch, inYaw, 0);
        EaseToAngles(1);
        ResetIdleRotate();
    }

    private void TurnByMouse()
    {
        _angles += new Vector3(-MouseAxes.Y * RotSpeedV, MouseAxes.X * RotSpeedH, 0);
        EaseToAngles(Time.Delta * Dampening);
        ResetIdleRotate();
    }

    private void TurnByItself()
    {
        _idleSeconds += Time.Delta;
        if (AutoRotate > 0 && _idleSeconds > AutoRotate)
        {
            _selfTurnFactor = MathX.Clamp01(_selfTurnFactor + (Time.Delta * AutoRotateAcc));
            _angles.Y = MathX.Repeat(_angles.Y + (_selfTurnFactor * AutoRotateSpeed), 360);
        }

        EaseToAngles(Time.Delta);
    }

    private void EaseToAngles(float inShare)
    {
        _angles.X = ClampAngle(_angles.X, YMinLimit, YMaxLimit);
        Transform.Rotation = Quaternion.Normalize(MathX.Lerp(Transform.Rotation, MathX.Euler(_angles), inShare));
    }

    private void Pan(Vector2 inDrag)
    {
        if (RoleFollow)
        {
            return;
        }

        var scale = GetDistance() / MaxDistance;
        PanOffSet(-CameraProjectForward * inDrag.Y * scale);
        PanOffSet(-CameraProjectRight * inDrag.X * scale);
        ResetIdleRotate();
    }

    private void ZoomByWheel()
    {
        if (Input.Wheel != 0 && !IsPointerOverUi)
        {
            _isMouseLed = true;
            Zoom(-Input.Wheel * MouseAxisPerNotch);
            ResetIdleRotate();
        }
    }

    private void Zoom(float inAmount) =>
        _desiredDistance = Math.Clamp(_desiredDistance + (inAmount * Time.Delta * ZoomSpeed * MathF.Abs(_desiredDistance)), MinDistance, MaxDistance);

    private void PlaceOnOrbit(float inDampening)
    {
        _distance = MathX.Lerp(_distance, _desiredDistance, Time.Delta * inDampening);
        Transform.Position = GetTargetPos() - (Transform.Forward * _distance);
        Deflect();
    }

    /// <summary>Moves the camera out of whatever it is in, still looking at its target.</summary>
    private void Deflect()
    {
        if (Room?.Admit(Transform.Position, RoleFollow) is { } admitted && admitted != Transform.Position)
        {
            var wanted = GetTargetPos() - Transform.Position;
            _undeflected = Transform.Rotation;
            Transform.Position = admitted;
            Transform.Euler += MathX.LookRotation(GetTargetPos() - admitted).ToEuler() - MathX.LookRotation(wanted).ToEuler();
        }
    }

    private void Undeflect() => (Transform.Rotation, _undeflected) = (_undeflected ?? Transform.Rotation, null);
}
