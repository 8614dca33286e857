/*
 * Loads the AR data sets named by PlayDataSets into one set of target names, then creates each
 * globe template and looks up its ObjectTarget names there. Problems are gathered in a list, so
 * one run reports them together.
 */
using App.Flow;
using App.Play;
using Platform.Ar;
using Platform.Core;

namespace App.Tests.Play;

/// <summary>The shipped AR data sets against the globe catalogue: a globe whose targets no data set lists can never be found.</summary>
public class ArDataSetContentTests
{
    [Fact]
    public void Every_globe_and_the_one_click_help_have_a_data_set_listing_their_template_targets()
    {
        using var app = new TestApp();
        ArPlatform ar = ArPlatform.Of(app.World);
        ar.InitializeRuntime();
        // The tracker is asked for only after the runtime's start-up time has passed, with 0.1 s
        // to spare.
        app.Seconds(ar.StartUpSeconds + 0.1);
        ObjectTracker tracker = ar.GetObjectTracker()!;

        var templates = new List<string> { LoadARTargetObject.OneClickTemplate };
        foreach (GlobeEdition edition in GlobeCatalogue.Of(app.World)!.Editions)
        {
            templates.AddRange(edition.Sizes.Select(size => GlobeCatalogue.TemplateName(edition.Edition, size)));
        }
        var problems = new List<string>();
        var listed = new HashSet<string>();
        foreach (string name in PlayDataSets.Names(app.World))
        {
            DataSet set = tracker.CreateDataSet();
            if (!set.Load(name))
            {
                problems.Add($"data set {name} does not load");
            }
            listed.UnionWith(set.TargetNames);
        }
        foreach (string template in templates)
        {
            SceneObject instance = app.World.Instantiate(template)!;
            // Inactive children count too, since a target on a switched-off object still needs its
            // data set entry.
            foreach (ObjectTarget target in instance.GetComponentsInChildren<ObjectTarget>(includeInactive: true))
            {
                if (!listed.Contains(target.TargetName))
                {
                    problems.Add($"target {target.TargetName} of {template} is in no data set");
                }
            }
            app.World.Destroy(instance);
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
        // One help template plus eight globes makes nine. Without this check an almost empty
        // catalogue would pass with nothing compared.
        Assert.True(templates.Count >= 9, "the catalogue lists at least eight globes");
    }
}
