namespace Vestry.Game.Player.Consent.Steps;

/// <summary>The system's tracking question. A desktop has none, so the flow always skips it.</summary>
public sealed class AttStep : BaseStep
{
    public bool callAttOnlyOnDemand;

    public override bool IsStepReadyToDo(UserConsentContext context) => false;
}
