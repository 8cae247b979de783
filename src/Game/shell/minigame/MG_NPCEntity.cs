namespace Talvane.Game.Shell;

/// <summary>One of the mini-game's people. Its trigger is the range in which the player can talk to it.</summary>
public sealed class MG_NPCEntity : Component, ITriggerListener
{
    public MG_NPCData npcData = null!;

    /// <summary>Over the head while there is a quest to take or a task here.</summary>
    public SceneObject noti = null!;

    /// <summary>Over the head while a quest is to be handed in here.</summary>
    public SceneObject notiComplete = null!;
    public bool ignoreRotate;

    [RunTime]
    public MG_Quest? npcQuestData;

    [RunTime]
    public MG_ProgressType questType;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != Tags.Player)
            return;
        MG_Manager.instance.currentNpcEntity = this;
        CommonHelper.ShowObject(MG_UIController.instance.dialogButton);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag != Tags.Player)
            return;
        CommonHelper.HideObject(MG_UIController.instance.dialogButton);
        MG_Manager manager = MG_Manager.instance;
        if (manager.currentNpcEntity == this)
            manager.currentNpcEntity = null;
    }

    /// <summary>Turns to face the player, and stops whatever gesture the model was making.</summary>
    public void RotateNPC()
    {
        if (ignoreRotate)
            return;
        Vector3 toPlayer = MG_Manager.instance.playerController.Transform.Position - Transform.Position;
        toPlayer.Y = 0f;
        if (toPlayer.LengthSquared() > 1e-10f)
            Transform.Rotation = Quaternion.Look(toPlayer);
        if (Get<MG_NPCRandomAnimation>() is not { } gestures)
            return;
        gestures.m_Animator.Transform.LocalPosition = Vector3.Zero;
        gestures.RotateNPC();
    }

    /// <summary>Takes away its quest and both marks.</summary>
    public void Clear()
    {
        npcQuestData = null;
        CommonHelper.HideObject(noti);
        CommonHelper.HideObject(notiComplete);
    }
}
