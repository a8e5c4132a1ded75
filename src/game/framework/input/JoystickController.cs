/*
 * Turns pointer presses and drags into a knob position and two axis values that other code looks
 * up by controller name. The first UpdatePosition of a press goes through Begin, and later ones
 * move the knob and pass its offset to SetAxes. Release or disabling runs ControlReset, which
 * zeroes the axes and brings the knob home, at once or through a routine. Up to three routines can
 * run together, one for each axis and one for the return.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;

namespace Vorhaven.Game.Framework;

/// <summary>An on-screen stick: follows a pointer, keeps its knob inside its base and gives two axes.</summary>
public class JoystickController : Component, IPressListener, IDragListener
{
    const float TravelPerBorder = 0.5f * 0.0625f;

    // A desktop has one pointer.
    const int PointerId = 0;

    static readonly Dictionary<string, JoystickController> _dic = [];

    public string ControllerName = "Move";
    public ETouchPhase touchPhase = ETouchPhase.NoTouch;
    public int touchId = -1;
    public bool touchDown, enable = true, active = true, visible = true;
    public float touchPosMag, prevTouchPosMag, sensitivity = 1;
    public bool axesLag;
    public float axesLagSpeed = 10;
    public readonly Axis axisX = new(), axisY = new();
    public Vector2 defaultPosition, currentPosition, currentDirection;
    public required LayoutRect joystickRT, backgroundRT;

    /// <summary>False for a floating stick, which appears under the finger.</summary>
    public bool isStatic = true;

    public float borderSize = 5.85f;
    public bool smoothReturn = true;
    public float smoothFactor = 7;

    Graphic joystickImage = null!, backgroundImage = null!;
    Routine? smoothingX, smoothingY, returning;

    static JoystickController() => ProcessState.OnReset(_dic.Clear);

    public bool IsTouchDown => touchDown;

    public static JoystickController? GetController(string name) => _dic.GetValueOrDefault(name).OrNone();

    public void ResetAxes() => SetAxes(0, 0);

    public void SetAxes(Vector2 axes) => SetAxes(axes.X, axes.Y);

    public void SetAxes(float x, float y)
    {
        Steer(axisX, x, ref smoothingX);
        Steer(axisY, y, ref smoothingY);
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        UpdatePosition(pointer.Position);
        ControlReset();
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        // Another press during a touch is ignored.
        if (touchDown) return;
        touchId = PointerId;
        UpdatePosition(pointer.Position);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (touchDown) UpdatePosition(pointer.Position);
    }

    public void UpdateTouchPhase()
    {
        // Runs once a frame, so Began and Ended last only until the next update replaces them.
        touchPhase = !touchDown ? ETouchPhase.NoTouch : touchPosMag != prevTouchPosMag ? ETouchPhase.Moved : ETouchPhase.Stationary;
        prevTouchPosMag = touchPosMag;
    }

    protected virtual void UpdatePosition(Vector2 touch)
    {
        touchPosMag = touch.Length();
        // Begin sets touchDown and then calls this method again, so the second pass takes the path
        // below.
        if (!touchDown)
        {
            Begin(touch);
            return;
        }
        // The base is where the knob returns on release, so its position is read anew on every
        // move; a floating base may have been placed elsewhere.
        defaultPosition = backgroundRT.AnchoredPosition;
        currentDirection = (ToLocal(touch) ?? defaultPosition) - defaultPosition;
        // The length of Size is the diagonal of the base. A base of 300 by 400 has a diagonal of
        // 500, and 500 * 5.85 * 0.03125 gives a radius of about 91.4.
        float radius = backgroundRT.Size.Length() * borderSize * TravelPerBorder;
        var travel = currentDirection.Limited(radius);
        joystickRT.AnchoredPosition = currentPosition = defaultPosition + travel;
        // Dividing by the radius makes the axes independent of the base's size: a knob halfway out
        // gives a length of 0.5 times the sensitivity. A base without size gives zero instead of a
        // division by zero.
        SetAxes(radius > 0 ? travel / radius * sensitivity : default);
    }

    protected virtual void ControlReset()
    {
        (touchDown, touchPhase, touchId) = (false, ETouchPhase.Ended, -1);
        ResetAxes();
        returning?.Stop();
        // A routine needs a running component; otherwise the knob is put home at once.
        if (smoothReturn && IsRunning) returning = StartRoutine(SmoothReturnRun());
        else Rest();
    }

    protected override void OnCreate()
    {
        // A later stick with the same name replaces the earlier one in the lookup.
        _dic[ControllerName] = this;
        joystickImage = joystickRT.SceneObject.Require<Graphic>();
        backgroundImage = backgroundRT.SceneObject.Require<Graphic>();
        ShowImages(isStatic);
    }

    protected override void OnDisabled() => ControlReset();

    protected override void OnFrame() => UpdateTouchPhase();

    void Begin(Vector2 touch)
    {
        (touchDown, touchPhase) = (true, ETouchPhase.Began);
        if (!isStatic)
        {
            // The return fades a floating stick to clear, so its colour has to be restored before
            // it is shown again.
            joystickImage.Color = backgroundImage.Color = visible ? Color.White : Color.Clear;
            ShowImages(true);
            joystickRT.AnchoredPosition = backgroundRT.AnchoredPosition = ToLocal(touch) ?? backgroundRT.AnchoredPosition;
        }
        UpdatePosition(touch);
        // UpdatePosition has just moved the knob and set the axes. Zeroing them here means that a
        // press alone doesn't steer until the first drag.
        ResetAxes();
    }

    void Rest()
    {
        ShowImages(isStatic);
        joystickRT.AnchoredPosition = currentPosition = defaultPosition;
    }

    Vector2? ToLocal(Vector2 touch) => backgroundRT.ParentRect?.ScreenToLocal(touch);

    void ShowImages(bool shown) => joystickImage.Enabled = backgroundImage.Enabled = shown;

    void Steer(Axis axis, float target, ref Routine? smoothing)
    {
        if (axis.inverse) target = -target;
        // Two routines writing to the same axis would pull it towards different targets.
        smoothing?.Stop();
        // A disabled axis stays at 0, so smoothing towards any other target would never end. Such
        // an axis takes the direct path.
        if (axesLag && axis.enabled && IsRunning) smoothing = StartRoutine(SmoothAxis(axis, target));
        else axis.SetValue(target);
    }

    IEnumerator<Wait> SmoothAxis(Axis axis, float target)
    {
        // Rounding lets the loop end although the steps keep shrinking: 0.996 counts as having
        // reached 1, and the last SetValue closes the gap.
        while (MathF.Round(axis.value, Axis.DIGITS) != MathF.Round(target, Axis.DIGITS))
        {
            axis.SetValue(Maths.Lerp(axis.value, target, Time.SmoothDelta * axesLagSpeed));
            yield return Wait.NextFrame;
        }
        axis.SetValue(target);
    }

    IEnumerator<Wait> SmoothReturnRun()
    {
        float home = MathF.Round(defaultPosition.LengthSquared());
        // A new press sets touchDown and so ends the return, leaving the knob to the pointer.
        while (!touchDown)
        {
            // Clamping keeps a long frame from carrying the knob past its home.
            float t = Maths.Clamp01(smoothFactor * Time.SmoothDelta);
            joystickRT.AnchoredPosition = currentPosition = Vector2.Lerp(currentPosition, defaultPosition, t);
            if (!isStatic) joystickImage.Color = backgroundImage.Color = Color.Lerp(joystickImage.Color, Color.Clear, t);
            if (MathF.Round(currentPosition.LengthSquared()) == home)
            {
                Rest();
                yield break;
            }
            yield return Wait.NextFrame;
        }
    }
}
