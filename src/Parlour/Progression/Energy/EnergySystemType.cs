namespace Parlour.Progression.Energy;

/// <summary>What an energy pool pays for. Only the campaign has a pool.</summary>
public enum EnergySystemType
{
    Campaing,
    Arena,
    Challenge,
}
