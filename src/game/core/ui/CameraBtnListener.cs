namespace VelmoW.Core;

/// <summary>The chat button: once the tutorial is over it asks to join the players' chat group.</summary>
public static class CameraBtnListener
{
    public static void Init(Button cameraBtn) => cameraBtn.OnTapAfterTutorial(JoinChatGroup);

    static void JoinChatGroup()
    {
        // GAP services: ZVCoreUtils.JoinQQGroup(); its answer is not needed
    }
}
