namespace Whisko_Pancake;

/// <summary>The pan's handle: a tap takes the pancake off, once for each pancake, and only while one is frying.</summary>
public sealed class PanHandle_Controller : Component
{
    /// <summary>Whether a tap is taken. The timer sets it each time it starts; a tap clears it.</summary>
    public static bool isActive { get; set; }

    protected override void OnPressed(Pointer pointer)
    {
        if (GameManager_Pancake.instance?.current_phase != GameManager_Pancake.PancakeFlipping || !isActive) return;
        TakeOff();
    }

    /// <summary>The pancake comes off the pan; the timer does the same on its own when the child waits too long.</summary>
    public static void TakeOff()
    {
        var manager = GameManager_Pancake.Current;
        manager.p_timer.ClickPancake();
        manager.DisableSpoonHint();
        isActive = false;
    }
}
