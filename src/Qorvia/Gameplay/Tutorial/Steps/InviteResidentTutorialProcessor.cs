namespace Qorvia;

/// <summary>Invites a resident for nothing; a special one only if it has not come yet.</summary>
public class InviteResidentTutorialProcessor(ETutorialFlag inFlag, TutorialTableData inData) : BaseTutorialProcessor(inFlag, inData)
{
    public override void Execute(Action<ETutorialFlag>? inCallback)
    {
        base.Execute(inCallback);
        LogStep($"Inviet Resident({Data.IntParam}) Execute");
        var info = PlayerManager.Player.Residents.GetInfo(Data.IntParam);
        if (info is null)
        {
            Log.Warning($"Tutorial Inviet Resident {Data.IntParam} , but info not found.");
        }
        else if (info is not { Data.ResidentType: EResidentType.Special, InviteCount: > 0 })
        {
            TutorialHelper.Invite(info.Id);
        }

        Finished();
    }
}
