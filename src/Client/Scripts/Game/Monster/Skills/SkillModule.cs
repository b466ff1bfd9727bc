namespace Client;

/// <summary>Takes the server's skill offers: a notice for a learnt skill, a dialog for a replacement.</summary>
public sealed class SkillModule : Component
{
    const float invokeUpdateTime = 0.5f;

    readonly Queue<ChangeSkillInfo> listChangeSkillInfo = new();
    readonly Queue<string?> heldLists = new();

    public static SkillModule Instance => Scene.First<SkillModule>();

    /// <summary>The poll rests until an offer is queued or the dialog closes.</summary>
    public bool isWaiting { get; set; }

    /// <summary>
    /// Takes a list of "monster_skill_flag" entries. The offers that a battle earns arrive ahead of its last round, and
    /// are held until that has been played: the result screen would otherwise open over their dialog.
    /// </summary>
    public void AddInfo(string? s)
    {
        if (FightController.Instance.IsRoundPending)
            heldLists.Enqueue(s);
        else
            Read(s);
    }

    public void InvokeShowUI()
    {
        while (!FightController.Instance.IsRoundPending && heldLists.TryDequeue(out var list))
            Read(list);
        if (!isWaiting)
            ShowUI();
    }

    /// <summary>Opens the dialog for the next offer, unless it is still open for the one before.</summary>
    public void ShowUI()
    {
        isWaiting = true;
        if (UI_ChangeSkill.Instance is not { IsEnabled: true } && listChangeSkillInfo.TryDequeue(out var offer))
            PoolModule.Instance.ShowUI<UI_ChangeSkill>()?.Init(offer);
    }

    protected override void Started() => Every(invokeUpdateTime, InvokeShowUI);

    /// <summary>Flag 0 means that the skill went into a free slot.</summary>
    void Read(string? s)
    {
        foreach (var entry in Common.StringToEntries(s))
        {
            if (entry is not [var id, var skill, var flag, ..])
                continue;
            if (MonsterModule.GetMyMonsterInfoById(id) is not { } monster)
                continue;

            if (flag != 0)
            {
                listChangeSkillInfo.Enqueue(new(skill, monster));
                isWaiting = false;
            }
            else if (JsonModule.Instance.GetSkillInfoJsonItemById(skill) is { } learnt)
            {
                TipsModule.Instance.AddTips($"{monster.SpeciesName}学会了技能{learnt.name}");
            }
        }
    }
}
