/*
 * Exercises the minimap of a loaded city: the cursor that points at targets out of view, the icons
 * for quest givers, jobs and objectives, and the zoom limits of the big map. The tests share the
 * map found through the service locator, set a target or start a quest, and run frames where the
 * map needs an update before its icons can be compared.
 */
using Talvane.Game.Character;
using Talvane.Game.Progression;

namespace Talvane.Game.Tests.Foundation;

public sealed class MiniMapTests : CityTest
{
    private static MiniMap Map => ServiceLocator.Require<MiniMap>();

    [Fact]
    public void TheCursorShowsBeyondTheViewAndTurnsTowardsTheTarget()
    {
        // Distances in the cases are fractions of the map camera's size: at 0.94 the target still
        // counts as in view, at 0.96 it is already beyond it.
        float reach = -Map.miniMapCamera.orthographicSize;
        (float Bearing, float Distance, bool Shows)[] cases =
        [
            (0f, 0.96f, true),
            (60f, 0.94f, false),
            (-135f, 3f, true),
        ];
        foreach (var (bearing, distance, shows) in cases)
        {
            // The bearing is added to the main camera's yaw, so it is measured from where the
            // player looks and not from north.
            Vector3 way = Quaternion.Euler(0f, Camera.Main!.Transform.Forward.Yaw + bearing, 0f) * Vector3.Forward;
            Map.ActivateTargetCursor(Hero.Transform.Position + way * distance * reach, TargetCursorType.Taxi);
            RunFrames();
            Assert.Equal(shows, Map.targetCursor!.Owner.IsActiveSelf);
            // DeltaAngle folds the angle into half a turn either way, so 300 degrees compares as
            // -60. The cursor must turn even in the case where it is hidden.
            Assert.Equal(-bearing, Maths.DeltaAngle(0f, Map.targetCursor.Transform.LocalEulerAngles.Z), 1f);
        }
    }

    [Fact]
    public void AnIconWithoutAGiverIsLeftAsItIs()
    {
        var spare = new SceneObject("Spare giver icon");
        var holder = new SceneObject("Second map");
        holder.SetActive(false);
        MiniMap second = PlayerSkills.CopyComponent(Map, holder);
        // The list is extended while the holder is still inactive, so the second map starts with
        // one icon more than it has givers for.
        second.questProviderIcons = [.. Map.questProviderIcons, spare];

        holder.SetActive(true);
        RunFrames(2);
        Assert.True(spare.IsActive);
    }

    [Fact]
    public void AJobTargetReplacesOnlyTheLastJobTarget()
    {
        Map.ActivateTargetCursor(Vector3.Zero, TargetCursorType.Objective);
        Map.ActivateTargetCursor(Vector3.Zero, TargetCursorType.Fire);
        // A target of type None also lands on the job icon and displaces the fire. Its height of
        // 99 is dropped, because icons stay at their own level on the map.
        Map.ActivateTargetCursor(new Vector3(30f, 99f, 40f), TargetCursorType.None);
        Assert.Equal(
            new Vector3(30f, Map.fireTargetIcon.Transform.Position.Y, 40f),
            Map.taxiTargetIcon.Transform.Position
        );
        Assert.Equal([Map.taxiTargetIcon, Map.objectiveIcon, Map.hangarIcon], Shown());

        Map.DeactivateTargetCursor(isObjective: false);
        Assert.Equal([Map.objectiveIcon, Map.hangarIcon], Shown());

        static IEnumerable<SceneObject> Shown() =>
            new[] { Map.fireTargetIcon, Map.taxiTargetIcon, Map.objectiveIcon, Map.hangarIcon }.Where(icon =>
                icon.IsActive
            );
    }

    [Fact]
    public void TheMapMarksEachGiverAndTheObjectiveWhileItIsActive()
    {
        var quests = ServiceLocator.Require<QuestManager>();
        Assert.Equal(
            quests.QuestProviders.Select(giver => giver.Position.XZ),
            Map.questProviderIcons.Where(icon => icon.IsActive).Select(icon => icon.Transform.Position.XZ)
        );

        quests.StartQuest("paper-chase");
        GameplayObjective objective = quests.CurrentQuest!.CurrentObjective!;
        // Moving the objective after the quest has begun shows that the icon follows it instead of
        // keeping its first position.
        objective.Transform.Position += Vector3.Right * 200f;
        RunFrames();
        Assert.Equal(((INavigationItem)objective).Position.XZ, Map.objectiveIcon.Transform.Position.XZ);
        Assert.True(Map.objectiveIcon.IsActive && Map.objectiveCursor!.Owner.IsActiveSelf);

        quests.AbandonCurrentQuest();
        // No frame runs after the quest is abandoned, so the icon and the cursor must be hidden by
        // the call itself.
        Assert.False(Map.objectiveIcon.IsActive || Map.objectiveCursor!.Owner.IsActiveSelf);
    }

    [Theory]
    [InlineData(5000f, MapPanel.ClosestSize)]
    [InlineData(-5000f, MapPanel.WidestSize)]
    public void NoZoomTakesTheBigMapPastItsLimits(float zoom, float size)
    {
        var panel = (MapPanel)ServiceLocator.Require<PanelsManager>().ShowPanel(PanelType.Map)!;
        panel.ZoomMap(zoom);
        Assert.Equal(size, panel.MapSize);
    }
}
