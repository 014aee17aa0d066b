/*
 * Moves one input row in answer to the keyboard manager's height event. Awake subscribes and
 * records the resting position, which later targets are measured from. A positive height starts a
 * slide to the lifted position, and a zero height puts the row back at once. The show callback
 * follows a finished slide, and the hide callback follows a wait.
 */
using System.Collections;

/// <summary>Slides an input row up while the soft keyboard is open, and puts it back when it closes.</summary>
public class KeyboardHelper : Component
{
    private const float ApproachPerSecond = 10;

    [Bind] public Node? inputFieldRectTransform;

    /// <summary>The lift beyond the keyboard's height.</summary>
    public float offset = 80;

    /// <summary>The length of the slide until the keyboard's own has been measured.</summary>
    public float staticTime = 0.6f;

    public Action? EventOnKeyboardDidShow;
    public Action? EventOnKeyboardDidHide;

    protected Vector2 originalPosition;
    protected Vector2 newPosition;
    protected bool isKeyboardVisible;
    protected float tweenTimeLeft;

    private Routine? sliding;

    public float costTime => LocalSettingHelper.GetFloat(Const.KEYBOARD_POP_UP_TIME);

    private float Duration => costTime != 0 ? costTime : staticTime;

    public virtual void InitOriginalData()
    {
        originalPosition = inputFieldRectTransform?.AnchoredPosition ?? default;
        Log.Debug($"originalPosition=========={originalPosition}");
    }

    public virtual void Reset()
    {
        PutBack();
        Log.Debug($"Reset=========={originalPosition}");
    }

    public Vector3 GetKeyboardTargetPos(int height)
    {
        // Measured from the resting position, not the current one, so repeated heights do not add
        // up: rest Y 100, offset 80 and height 300 give 480.
        var target = height > 0 ? new Vector3(originalPosition.X, originalPosition.Y + offset + height, 0) : Vector3.One;
        Log.Debug($"GetKeyboardTargetPos=========={target}");
        return target;
    }

    protected virtual void OnKeyboardDidShow()
    {
        if (Node.ActiveInScene) EventOnKeyboardDidShow?.Invoke();
    }

    protected virtual void OnKeyboardDidHide()
    {
        if (Node.ActiveInScene) EventOnKeyboardDidHide?.Invoke();
    }

    protected virtual void OnKeyboardHeightChanged(int height)
    {
        if (!Node.ActiveInScene) return;
        if (height > 0)
        {
            isKeyboardVisible = true;
            var target = GetKeyboardTargetPos(height);
            newPosition = new Vector2(target.X, target.Y);
            // Two slides at once would both write the row's position.
            sliding?.Stop();
            sliding = this.StartRoutine(ChangeToNewPosition(Duration));
        }
        else if (height == 0 && isKeyboardVisible)
        {
            // This also clears isKeyboardVisible, so a second zero height does not schedule
            // another hide callback.
            PutBack();
            this.After(Duration, OnKeyboardDidHide);
        }
        Log.Debug($"Keyboard height: {height}");
    }

    protected virtual IEnumerator ChangeToNewPosition(float duration)
    {
        var row = inputFieldRectTransform!;
        for (tweenTimeLeft = 0; tweenTimeLeft < duration; tweenTimeLeft += Time.Delta)
        {
            // Each frame covers a share of the distance left: at 0.02 s the share is 0.2, so 100
            // units become 80. The clamp keeps a frame longer than 0.1 s from overshooting.
            var share = Math.Clamp(Time.Delta * ApproachPerSecond, 0, 1);
            row.AnchoredPosition = Vector2.Lerp(row.AnchoredPosition, newPosition, share);
            yield return null;
        }
        // A slide that is stopped early does not get here and reports nothing.
        OnKeyboardDidShow();
    }

    protected override void Awake()
    {
        if (inputFieldRectTransform == null)
        {
            Log.Error("InputField RectTransform is not assigned.");
            return;
        }
        // Subscribing only with a row assigned is what lets the slide use it without a null check.
        KeyboardManager.Instance.EventOnKeyboardHeightChanged += OnKeyboardHeightChanged;
        InitOriginalData();
    }

    /// <summary>
    /// Removing a handler that was not added does nothing, so this also works after Awake returned
    /// early.
    /// </summary>
    protected override void OnDestroy() => KeyboardManager.Existing?.EventOnKeyboardHeightChanged -= OnKeyboardHeightChanged;

    // A slide left running would lift the row again with no keyboard beneath it.
    private void PutBack()
    {
        sliding?.Stop();
        inputFieldRectTransform?.AnchoredPosition = originalPosition;
        isKeyboardVisible = false;
    }
}
