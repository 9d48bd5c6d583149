namespace VelmoW.Core;

/// <summary>Binds what a tap on a button does. For a tap without a sound, set <see cref="Button.Clicked"/> instead.</summary>
public static class CmnListener
{
    /// <summary>Plays the tap effect, then runs the action.</summary>
    public static void OnTap(this Button button, Action func) => button.Clicked = () =>
    {
        Main.PlaySe(SeIndex.SE_INDEX_TAP_1);
        func();
    };

    /// <summary>For an action that waits: further taps are ignored until it has finished.</summary>
    public static void OnTapAsync(this Button button, Func<Task> func)
    {
        bool isWorking = false;
        button.Clicked = async () =>
        {
            if (isWorking) return;
            isWorking = true;
            Main.PlaySe(SeIndex.SE_INDEX_TAP_1);
            await func();
            isWorking = false;
        };
    }

    /// <summary>For a button that answers with the lock message until the tutorial is over.</summary>
    public static void OnTapAfterTutorial(this Button button, Action func) => button.OnTap(() =>
    {
        if (TutorialManager.CheckFinished()) func();
    });
}
