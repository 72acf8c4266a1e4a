namespace Driftwake.Engine;

public sealed partial class InputState
{
    private readonly ReachableControls controls = new();
    private readonly bool[] keyIsDown = new bool[KeyCount];

    /// <summary>Down while a panel was open: such a key counts as up until it is let go, as a finger that a panel took does.</summary>
    private readonly bool[] keyBelongsToPanel = new bool[KeyCount];
    private readonly PointerArea?[] keyOwners = new PointerArea?[KeyCount];
    private Vector2? mousePosition;
    private PointerArea? hovered;

    internal void Deliver(Entity canvas)
    {
        touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        foreach (Touch touch in touches)
            touch.Phase = TouchPhase.Held;

        Survey(canvas);
        while (queue.TryDequeue(out InputEvent next))
        {
            if (Handle(next))
                Survey(canvas);
        }
        Hover(mousePosition is { } position ? controls.At(position) : null);

        foreach (VirtualButton key in keys)
            key.Advance();
        foreach (VirtualButton button in buttons.Values)
            button.Advance();
    }

    /// <summary>Releases every control that a finger or key holds, without clicking it.</summary>
    internal void LetGoOfControls()
    {
        controls.Clear();
        LetGoOfUnreachable();
        Hover(null);
    }

    /// <summary>Looks at what can be reached now. A control that was hidden or covered by a panel is no longer held.</summary>
    private void Survey(Entity canvas)
    {
        controls.Collect(canvas);
        LetGoOfUnreachable();
        for (int i = 0; i < KeyCount; i++)
        {
            keyBelongsToPanel[i] |= keyIsDown[i] && controls.PanelIsOpen;
            keys[i].Set(keyIsDown[i] && !keyBelongsToPanel[i]);
        }
    }

    private void LetGoOfUnreachable()
    {
        foreach (Touch touch in touches)
        {
            if (touch.Owner is { } owner && !controls.Contains(owner))
                Release(touch, click: false);
        }
        for (int i = 0; i < KeyCount; i++)
        {
            if (keyOwners[i] is { } owner && !controls.Contains(owner))
                ReleaseKey(i);
        }
    }

    /// <returns>
    /// Whether the event did anything that may change what can be reached. A key that is already down, or the mouse moving
    /// with no button held, does not; skipping the survey after them matters when many such events arrive in one tick.
    /// </returns>
    private bool Handle(InputEvent e)
    {
        switch (e.Kind)
        {
            case EventKind.KeyDown when !keyIsDown[(int)e.Key]:
                keyIsDown[(int)e.Key] = true;
                keyBelongsToPanel[(int)e.Key] = controls.PanelIsOpen;
                PointerArea? control = keyOwners[(int)e.Key] = controls.WorkedBy(e.Key);
                control?.Press();
                control?.Click();
                return true;
            case EventKind.KeyUp when keyIsDown[(int)e.Key] || keyOwners[(int)e.Key] != null:
                keyIsDown[(int)e.Key] = keyBelongsToPanel[(int)e.Key] = false;
                ReleaseKey((int)e.Key);
                return true;
            case EventKind.TouchDown or EventKind.TouchMove or EventKind.TouchUp:
                return HandleTouch(e);
            case EventKind.FocusLost:
                LetGoOfControls();
                Array.Clear(keyIsDown);
                Array.Clear(keyBelongsToPanel);
                touches.Clear();
                mousePosition = null;
                return true;
            default:
                return false;
        }
    }

    private bool HandleTouch(InputEvent e)
    {
        PointerPosition = e.Position;
        if (e.Id == Touch.Mouse)
            mousePosition = e.Position;

        Touch? touch = FindTouch(e.Id);
        if (touch == null)
        {
            if (e.Kind != EventKind.TouchDown)
                return false;
            touch = new Touch(e.Id) { Position = e.Position, Owner = controls.At(e.Position) };
            touches.Add(touch);
            touch.Owner?.Press();
            return true;
        }

        touch.Position = e.Position;
        if (e.Kind == EventKind.TouchUp)
        {
            touch.Phase = TouchPhase.Ended;
            Release(touch, click: controls.At(e.Position) == touch.Owner);
        }
        else
        {
            touch.Owner?.Drag(e.Position);
        }
        return true;
    }

    private Touch? FindTouch(long id)
    {
        foreach (Touch touch in touches)
        {
            if (touch.Id == id && touch.Phase != TouchPhase.Ended)
                return touch;
        }
        return null;
    }

    private static void Release(Touch touch, bool click)
    {
        PointerArea? owner = touch.Owner;
        touch.Owner = null;
        owner?.Release();
        if (click)
            owner?.Click();
    }

    private void ReleaseKey(int key)
    {
        PointerArea? owner = keyOwners[key];
        keyOwners[key] = null;
        owner?.Release();
    }

    private void Hover(PointerArea? area)
    {
        hovered?.IsHovered = false;
        hovered = area;
        hovered?.IsHovered = true;
    }
}
