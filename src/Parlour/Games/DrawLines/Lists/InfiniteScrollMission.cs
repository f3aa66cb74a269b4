/*
 * Lets a recycling list use one sheet for many missions: each Reload hands it the mission at the
 * new index and raises _Load, so MissionLevels refills the buttons in its next update, not during
 * the call.
 */
namespace Parlour.Games.DrawLines.Lists;

/// <summary>A sheet of level buttons that is used for one mission after another.</summary>
public sealed class InfiniteScrollMission(LinesMissionSetup supply) : RecyclingItem
{
    private MissionLevels _Levels => Owner.Get<MissionLevels>();

    private Group _Group => Owner.Get<Group>();

    public static SceneObject Build(LinesMissionSetup supply) => MissionLevels.Build()
        .With(new InfiniteScrollMission(supply), new Group { _ExcludeFromPointers = true }, new LayoutItem { Ignored = true });

    public override void Reload(RecyclingList list, int index)
    {
        base.Reload(list, index);
        (_Levels._Mission, _Levels._Index, _Levels._Load) = (supply.GetObject(index), index, true);
        // The group takes the item's index, so that it always names the page the sheet lies over.
        _Group.Index = index;
    }
}
