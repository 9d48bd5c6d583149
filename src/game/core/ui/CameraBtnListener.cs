using Velmo.Services;

namespace VelmoW.Core;

/// <summary>The chat button: once the tutorial is over it asks to join the players' chat group.</summary>
public static class CameraBtnListener
{
    public static void Init(Button cameraBtn) => cameraBtn.OnTapAfterTutorial(JoinChatGroup);

    // Whether it worked needs no answer here: the platform tells the player itself.
    static void JoinChatGroup() => ZVCoreUtils.JoinQQGroup();
}
