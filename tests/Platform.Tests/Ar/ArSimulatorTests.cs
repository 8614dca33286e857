/*
 * Drives the simulated AR runtime in a headless host and checks when its tracker exists, which
 * targets it finds and which data sets it accepts. The constructor writes the data set files,
 * builds a scene with a globe, a logo and a camera, and keeps the globe's StatusRecorder. Tests
 * that need a running tracker call StartTracker, steer the targets with script lines or the
 * toggle, and step frames to see the new status. The test framework makes a new instance for each
 * test, so folder, host and world are not shared.
 */
using System.Numerics;
using Platform.Ar;
using Platform.Core;
using Platform.Headless;

namespace Platform.Tests.Ar;

public sealed class ArSimulatorTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "velmo-tests", Guid.NewGuid().ToString("N"));
    private readonly HeadlessHost host;
    private readonly StatusRecorder recorder;
    private readonly ArPlatform ar;

    public ArSimulatorTests()
    {
        string datasets = Path.Combine(root, "content", "StreamingAssets", ArPlatform.DataSetFolder);
        Directory.CreateDirectory(datasets);
        Directory.CreateDirectory(Path.Combine(root, "content", "Resources"));
        // The names must match the TargetName values given in the scene below; changed on one side
        // alone, a target would fall outside the data set and not be found.
        File.WriteAllText(Path.Combine(datasets, "Globe32.xml"), "<ARDataSet><ObjectTarget name=\"Globe32_OT\"/><ObjectTarget name=\"Logo_OT\"/></ARDataSet>");
        File.WriteAllText(Path.Combine(datasets, "Broken.xml"), "<ARDataSet><ObjectTarget");
        // The scene callback runs while the host is being constructed, so the recorder is carried
        // out through this local and stored in its field right after.
        StatusRecorder? made = null;
        host = new HeadlessHost(
            new HostOptions { DataDir = Path.Combine(root, "data"), ContentDir = Path.Combine(root, "content") },
            w =>
            {
                w.Scenes.Register("Root", _ =>
                {
                    SceneObject globe = w.CreateObject("Globe");
                    globe.Transform.Position = new Vector3(0f, 0f, 5f);
                    globe.AddComponent(new ObjectTarget { TargetName = "Globe32_OT" });
                    made = globe.AddComponent<StatusRecorder>();
                    w.CreateObject("Logo").AddComponent(new ObjectTarget { TargetName = "Logo_OT" });
                    w.CreateObject("ARCamera");
                });
            },
            echoLog: false);
        recorder = made!;
        ar = ArPlatform.Of(host.World);
        ar.ArCamera = host.World.Find("ARCamera")!.Transform;
    }

    [Fact]
    public void The_tracker_is_absent_until_the_runtime_has_started()
    {
        int cameraStarts = 0;
        ar.CameraStarted += () => cameraStarts++;
        host.StepSeconds(1);
        Assert.Null(ar.GetObjectTracker());

        ar.InitializeRuntime();
        // Two frames are shorter than StartUpSeconds, so the tracker is still null; stepping the
        // whole start-up time on top of them brings the tracker and one CameraStarted.
        host.StepFrames(2);
        Assert.Null(ar.GetObjectTracker());
        host.StepSeconds(ar.StartUpSeconds);

        Assert.NotNull(ar.GetObjectTracker());
        Assert.True(ar.IsCameraRunning);
        Assert.Equal(1, cameraStarts);
    }

    [Fact]
    public void Script_commands_find_and_lose_the_target_while_the_tracker_runs_its_data_set()
    {
        ObjectTracker tracker = StartTracker("Globe32");

        ScriptResult result = Run(
            """
            ar * found
            frames 1
            ar Globe32_OT lost
            ar Logo_OT found
            """);

        Assert.Equal(0, result.ExitCode);
        // The recorder sits on the globe alone, so finding the logo adds no third entry.
        Assert.Equal(
            [(TrackingStatus.NoPose, TrackingStatus.Tracked), (TrackingStatus.Tracked, TrackingStatus.NoPose)],
            recorder.Changes);
        Assert.Equal(TrackingStatus.Tracked, ar.FindTarget("Logo_OT")!.Status);

        // A stopped tracker sees nothing; the globe in view is found again once it runs.
        Run("ar Globe32_OT found");
        tracker.Stop();
        host.StepFrame();
        Assert.Equal(TrackingStatus.NoPose, ar.FindTarget("Globe32_OT")!.Status);
        tracker.Start();
        host.StepFrame();
        Assert.Equal(TrackingStatus.Tracked, ar.FindTarget("Globe32_OT")!.Status);
    }

    [Fact]
    public void A_target_outside_the_active_data_sets_is_never_found_and_unknown_targets_fail()
    {
        ObjectTracker tracker = StartTracker("Globe32");
        DataSet set = tracker.ActiveDataSets[0];
        Assert.True(tracker.DeactivateDataSet(set));

        // With no active target the wildcard matches nothing and fails the script. Naming an
        // existing target is accepted, but its status does not change because its data set is
        // inactive.
        Assert.Equal(ScriptResult.ExpectationFailed, Run("ar * found").ExitCode);
        Assert.Equal(0, Run("ar Globe32_OT found").ExitCode);
        host.StepFrame();
        Assert.Empty(recorder.Changes);

        ScriptResult missing = Run("ar Nowhere_OT found");
        Assert.Equal(ScriptResult.ExpectationFailed, missing.ExitCode);
        Assert.Contains("no AR target named 'Nowhere_OT'", missing.Message);
    }

    [Fact]
    public void The_toggle_flips_the_first_active_target_and_the_camera_looks_at_it_while_found()
    {
        StartTracker("Globe32");
        ar.Simulator.ToggleFirstActive();
        host.StepFrame();

        Assert.Equal(TrackingStatus.Tracked, ar.FindTarget("Globe32_OT")!.Status);
        Transform camera = ar.ArCamera!;
        // The globe stands at z = 5, so this places the camera three units in front of it, looking
        // along +Z.
        Assert.Equal(new Vector3(0f, 0f, 2f), camera.Position);
        Assert.True(Vector3.Distance(Vector3.UnitZ, camera.Forward) < 1e-4f);

        ar.Simulator.ToggleFirstActive();
        host.StepFrame();
        Assert.Equal(TrackingStatus.NoPose, ar.FindTarget("Globe32_OT")!.Status);
    }

    [Theory]
    [InlineData("Globe32", true, 2)]
    [InlineData("Broken", false, 0)]
    [InlineData("Missing", false, 0)]
    public void Data_sets_load_from_their_description_files(string name, bool loads, int targets)
    {
        ar.InitializeRuntime();
        host.StepSeconds(1);
        DataSet set = ar.GetObjectTracker()!.CreateDataSet();

        // Globe32.xml names two targets. Broken.xml stops inside a tag and Missing has no file, so
        // both return false and leave the list of targets empty.
        Assert.Equal(loads, set.Load(name));
        Assert.Equal(targets, set.TargetNames.Count);
        Assert.False(set.LoadFromFile("../../outside.xml"));
    }

    [Fact]
    public void Activating_a_data_set_of_a_description_that_is_already_active_does_nothing()
    {
        ObjectTracker tracker = StartTracker("Globe32");
        DataSet again = tracker.CreateDataSet();
        Assert.True(again.Load("Globe32"));
        Assert.False(tracker.ActivateDataSet(again));
        // A set whose load failed can still be activated, and a second one of the same name is
        // then refused: the comparison goes by description, not by loaded targets. Globe32 and
        // Broken make up the count of 2.
        DataSet broken = tracker.CreateDataSet();
        Assert.False(broken.Load("Broken"));
        Assert.True(tracker.ActivateDataSet(broken));
        DataSet brokenAgain = tracker.CreateDataSet();
        brokenAgain.Load("Broken");
        Assert.False(tracker.ActivateDataSet(brokenAgain));
        Assert.Equal(2, tracker.ActiveDataSets.Count);

        // Once the first is deactivated, a copy of its description may take its place.
        Assert.True(tracker.DeactivateDataSet(tracker.ActiveDataSets[0]));
        Assert.True(tracker.ActivateDataSet(again));
        Assert.True(tracker.IsTargetActive("Globe32_OT"));
    }

    [Fact]
    public void Focus_modes_are_accepted_unless_the_camera_refuses_continuous_focus()
    {
        Assert.True(ar.SetFocusMode(FocusMode.ContinuousAuto));
        ar.RefusesContinuousFocus = true;
        Assert.False(ar.SetFocusMode(FocusMode.ContinuousAuto));
        // A refused mode leaves the earlier one in place; ContinuousAuto was set before the
        // refusal was switched on.
        Assert.Equal(FocusMode.ContinuousAuto, ar.FocusMode);
        Assert.True(ar.SetFocusMode(FocusMode.Normal));
    }

    /// <summary>
    /// Brings up a running tracker with one loaded and active data set. The order matters:
    /// GetObjectTracker gives null until StartUpSeconds have passed, which the one second stepped
    /// here has to cover. The last frame runs the started tracker once before the test goes on.
    /// </summary>
    private ObjectTracker StartTracker(string dataSet)
    {
        ar.InitializeRuntime();
        host.StepSeconds(1);
        ObjectTracker tracker = ar.GetObjectTracker()!;
        DataSet set = tracker.CreateDataSet();
        Assert.True(set.Load(dataSet));
        Assert.True(tracker.ActivateDataSet(set));
        tracker.Start();
        host.StepFrame();
        return tracker;
    }

    private ScriptResult Run(string script) => new ScriptRunner(host).Run(script, root);

    public void Dispose()
    {
        // The host goes first because its data directory lies inside the folder deleted next.
        host.Dispose();
        Directory.Delete(root, recursive: true);
    }

    /// <summary>
    /// Keeps the status changes of the target on its own object as (previous, new) pairs, in the
    /// order they were reported.
    /// </summary>
    private sealed class StatusRecorder : Component, ITrackableEventHandler
    {
        public List<(TrackingStatus, TrackingStatus)> Changes { get; } = new();

        public void OnTrackableStateChanged(TrackingStatus previousStatus, TrackingStatus newStatus) => Changes.Add((previousStatus, newStatus));

        /// <summary>
        /// Registers in the first frame, so an earlier change would go unrecorded; StartTracker
        /// steps well past that point. The owner must carry an ObjectTarget.
        /// </summary>
        protected internal override void OnFirstFrame() => GetTarget().RegisterHandler(this);

        private ObjectTarget GetTarget() => Owner.GetComponent<ObjectTarget>()!;
    }
}
