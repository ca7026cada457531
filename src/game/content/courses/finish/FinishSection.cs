/*
 * Lays the end of a course: gate, win trigger and run-out, then the podium finish and the climbing
 * finish under one finish area. Lay notes the gate's position before the run-out moves the cursor,
 * because the chequers, trigger and finish line belong at the gate, while the podiums, plaza and
 * parking are placed from the road's end. The alternative areas are handed to BuiltOnDemand as
 * callbacks, each laid on a branch of its own. FinishLine receives the resulting objects.
 */
namespace Brindle.Content;

/// <summary>What every course ends with: the gate, a run-out, and the podiums or the climb.</summary>
public static class FinishSection
{
    const float RunOut = 12;
    const float EngineCutOff = 3;
    const float TriggerHeight = 80;

    public static void Lay(CourseBuilder course)
    {
        var gate = course.Cursor;
        course.Straight(RunOut);
        Gates.Chequers(course.Paving, gate, course.HalfWidth);
        using (course.Decor.At(new Vector3(gate, 0)))
            Gates.Finish(course.Decor, course.HalfWidth);
        // The trigger reaches far above the gate, so a bike that jumps over it still passes
        // through.
        course.Trigger("Finish", Tags.LevelWin, gate, gate + new Vector2(2, TriggerHeight));

        var finish = course.Root.AddChild("Finish area");
        var normal = finish.AddChild("Podium finish");
        var podiums = Podiums(course, normal);
        // The zone hangs under the podium finish and starts 3 past the gate. That leaves 9 of
        // run-out and 6.5 of plaza, 15.5 in all, to bring a bike to the bay's middle.
        Parking(course.Branch(normal), from: gate.X + EngineCutOff);

        // The race's progress is measured to this object.
        var line = finish.AddChild("Finish line", new(gate, 0));
        line.Add(
            new FinishLine(
                playerPodium: PodiumModel.Build(podiums, x: CourseBuilder.LaneOffset),
                opponentPodium: PodiumModel.Build(podiums, x: -CourseBuilder.LaneOffset),
                finishLineNormal: normal,
                finishLineClimb: Variant(finish, "Climbing finish", ClimbingFinish.Lay)
                    .Add(new FinishLineClimb()),
                singleMainArea: Variant(normal, "Single area", area => FinishPlaza.Lay(area, [0])),
                doubleMainArea: Variant(normal, "Double area", area =>
                    FinishPlaza.Lay(area, [-CourseBuilder.LaneOffset, CourseBuilder.LaneOffset])
                ),
                beachersContainer: Variant(normal, "Beach", BeachProps.Lay),
                vfx: Effects.Confetti(course.Place("Finish effect", new(gate.X + 3, gate.Y, 0)))
            )
        );

        SceneObject Variant(SceneObject parent, string name, Action<CourseBuilder> lay) =>
            BuiltOnDemand.AddTo(parent, name, contents =>
            {
                var branch = course.Branch(contents);
                lay(branch);
                branch.Complete();
            });
    }

    /// <summary>The podiums' own frame: x across the road towards the camera, and their rest height on it.</summary>
    static SceneObject Podiums(CourseBuilder course, SceneObject parent)
    {
        // The frame lies one rest height below the road and PodiumModel.Build puts the podium one
        // rest height above the frame, so its top starts level with the road.
        var frame = parent.AddChild(
            "Podiums",
            new(course.X + FinishPlaza.PodiumX, course.Y - Podium.RestHeight, 0)
        );
        frame.LocalRotation = Rotations.FromEuler(0, 90, 0);
        return frame;
    }

    static void Parking(CourseBuilder course, float from)
    {
        float spot = course.X + FinishPlaza.PodiumX;
        float end = spot + PodiumModel.BayLength / 2;
        course
            .Trigger(
                "Parking",
                Tags.DisableBike,
                new(from, course.Y),
                new(end, course.Y + TriggerHeight)
            )
            .Add(new ParkingZone(spot));
        course.Barrier(end + 1.05f);
    }
}
