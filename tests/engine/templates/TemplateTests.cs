/*
 * Writes small templates into a sandbox, builds them as content, and checks the nodes that come
 * out. Load writes the given XML as View.xml, builds it and returns the template; Show also clones
 * it onto the stage and runs frames, so that sizes and animations are up to date. Other templates
 * that the view refers to must be written to the sandbox first, since Load does the building.
 * TemplateProbe records what a script can see at the moment it is created.
 */
using Encore.Tests.Content;

namespace Encore.Tests.Engine.Templates;

public sealed class TemplateTests : SandboxTest
{
    /// <summary>
    /// The stage is 1080 by 1920 with y running upwards, so "top-left 48 -20" with height 80 gives
    /// y = 1920 - 20 - 80 = 1820. Four stretch values are left, top, right and bottom, and a star
    /// leaves that side free: "10 20 30 *" with height 50 gives width 1080 - 40 = 1040 and y =
    /// 1850.
    /// </summary>
    [Theory]
    [InlineData("", 0, 0, 1080, 1920)]
    [InlineData("size='100'", 490, 910, 100, 100)]
    [InlineData("at='top-left 48 -20' size='200 80'", 48, 1820, 200, 80)]
    [InlineData("at='bottom 0 100' size='200 80' pivot='0.5'", 440, 60, 200, 80)]
    [InlineData("stretch='10 20'", 10, 20, 1060, 1880)]
    [InlineData("stretch='10 20 30 *' height='50'", 10, 1850, 1040, 50)]
    [InlineData("stretch='* 0 8 100' width='10'", 1062, 100, 10, 1820)]
    [InlineData("at='top' icon='Heart'", 444, 1728, 192, 192)]
    public void Short_forms_place_a_node(string attributes, float x, float y, float width, float height) =>
        Assert.Equal(new Rect(x, y, width, height), Show($"<Node {attributes}/>").WorldRect);

    [Fact]
    public void A_row_keeps_sizes_fits_texts_and_shares_out_the_rest()
    {
        var row = Show(
            "<Row width='1000' gap='10' padding='5 20'><Node size='100 90'/><Text text='Hello'/><Node name='Rest' grow='1' stretch='* 0'/></Row>"
        );

        // The padding is 5 at the sides and 20 above and below, so the height is 90 + 40 = 130.
        // The width left for text and Rest is 1000 - 10 - 20 for two gaps - 100 = 870.
        Assert.Equal(130, row.Box.Height);
        Assert.Equal(870 - row.Find<Text>("Text").PreferredWidth, row.Find("Rest").Box.Width, 0.01);
        Assert.Equal(90, row.Find("Rest").Box.Height);
    }

    [Fact]
    public void Includes_take_parameters_overrides_and_repeats()
    {
        // "$label|Go" falls back to "Go" when no label is given, and Badge is dropped because
        // neither include passes a badge.
        Sandbox.Write(
            "a/views/Tile.xml",
            """
            <Panel stretch="0" fill="rose">
              <Button name="Go" style="primary" text="$label|Go" />
              <Node name="Badge" if="$badge" />
              <Node name="Spare" />
            </Panel>
            """
        );

        var view = Show(
            """
            <Node>
              <Include name="Tile{i}" src="Tile" repeat="0..1" label="No. {i}" at="center" size="50">
                <Set path="Go/Text" name="Label" color="ssr/50" />
                <Set path="Spare" remove="true" />
                <Node name="Star{i}" repeat="2" />
              </Include>
              <Include src="Tile" />
            </Node>
            """
        );

        Assert.Equal(["Tile0", "Tile1", "Tile"], view.Children.Select(child => child.Name));
        // Spare is removed and the stars are added at the end. A plain count of 2 runs from 1 to
        // 2, unlike the range 0..1, and the inner {i} takes precedence over the outer one.
        Assert.Equal(["Go", "Star1", "Star2"], view.Find("Tile1").Children.Select(child => child.Name));
        Assert.Equal(new Vector2(50), view.Find("Tile1").Box.Size);
        var label = view.Find<Text>("Tile1/Go/Label");
        // The 50 after the slash is the opacity in percent: 7f is 127 of 255.
        Assert.Equal(("No. 1", 40, "#e9b44c7f"), (label.Value, label.FontSize, label.Color.ToString()));
        Assert.Equal("Go", view.Find<Text>("Tile/Go/Text").Value);
    }

    [Fact]
    public void A_script_is_created_only_in_a_clone_and_with_its_values_in_place()
    {
        Sandbox.Write("a/views/Cell.xml", "<Node/>");
        var template = Load(
            """
            <Node script="TemplateProbe" label="Title" stops="Box, Box/Title" cell="@module/Cell" Group.alpha="0.5" angleY="90">
              <Node name="Box"><Text name="Title" text="Hi" /></Node>
            </Node>
            """
        );

        var view = template.Clone(Stage);

        var probe = view.GetComponent<TemplateProbe>();
        // Awake has not run on the template itself, so its probe has seen nothing; on the clone it
        // ran with the label already bound.
        Assert.Null(template.GetComponent<TemplateProbe>().SeenOnCreation);
        Assert.Equal("Hi", probe.SeenOnCreation);
        // The references must lead to the clone's own nodes, not to those of the template.
        Assert.Equal([view.Find("Box"), view.Find("Box/Title")], probe.Stops);
        Assert.Equal("Cell", probe.Cell.Name);
        Assert.Equal(0.5f, view.GetComponent<Group>().Alpha);
        Assert.Equal(90, view.RotationY);
        // Loading a template must not add it to the scene; the stage is still the sole root.
        Assert.Equal([Stage], Scene.Roots);
    }

    [Fact]
    public void The_kits_controls_work_without_wiring()
    {
        var view = Show(
            """
            <Column script="ToggleGroup">
              <Toggle name="A" style="tab" text="A" isOn="true" />
              <Toggle name="B" style="tab" text="B" />
              <Slider style="slider" value="30" max="40" />
              <Dropdown style="dropdown" options="One, Two" />
            </Column>
            """
        );

        Tap(view.Find("B"));
        // The list has to be opened before an option in it can be tapped. Options count from 0, so
        // Option1 is "Two".
        Tap(view.Find("Dropdown"));
        Tap(view.Find("Dropdown/List/Option1"));

        Assert.Equal((false, true), (view.Find("A/Mark").ActiveSelf, view.Find("B/Mark").ActiveSelf));
        // 30 of 40 is three quarters, so 450 means a full width of 600.
        Assert.Equal(450, view.Find("Slider/Fill").Box.Width);
        Assert.Equal("Two", view.Find<Text>("Dropdown/Label").Value);
    }

    [Fact]
    public void An_animator_drives_the_element_that_it_stands_in()
    {
        var view = Show(
            "<Node><Animator><State name='In'><Keys node='Dot' scale='0: 1; 0.2: 3'/></State></Animator><Node name='Dot'/></Node>"
        );

        Seconds(0.5f);

        // At 0.5 s the keys have ended at 0.2 s and the last scale holds. Assert.Single also shows
        // that the animator does not become a child node.
        Assert.Equal(new Vector2(3), Assert.Single(view.Children).LocalScale);
    }

    [Fact]
    public void A_scenes_children_become_roots_that_know_one_another()
    {
        Sandbox
            .Write(
                "a/resources/Scenes/Main.xml",
                "<Scene><Node script='TemplateProbe' label='../Late'/><Text name='Late' text='Hi'/></Scene>"
            )
            .Build();

        var load = SceneTemplate.LoadAsync("Main");
        var rootsOnCompletion = new List<string>();
        // Attached before any frame runs, and copies the names at that moment, so it shows that
        // the roots are in place when completion is announced.
        load.Completed += () => rootsOnCompletion.AddRange(Scene.Roots.Select(root => root.Name));
        Assert.False(load.IsDone);
        Frames();

        Assert.Equal(["Node", "Late"], rootsOnCompletion);
        // The label belongs to a later sibling, so that root had to exist before the first one's
        // Awake ran.
        Assert.Equal("Hi", Scene.Roots[0].GetComponent<TemplateProbe>().SeenOnCreation);
    }

    [Theory]
    [InlineData("<Process/>", "no component 'Process'")]
    [InlineData("<Node script='Theme'/>", "no component 'Theme'")]
    [InlineData("<Text colour='ink'/>", "'colour'")]
    [InlineData("<Text color='puce'/>", "'puce'")]
    [InlineData("<Text align='up'/>", "'up' is none of")]
    [InlineData("<Node at='top 5'/>", "'at' takes")]
    [InlineData("<Image picture='Prop/0'/>", "'Prop/0'")]
    [InlineData("<Node script='TemplateProbe' label='.'/>", "has no Text")]
    [InlineData("<Animator><State name='A'><Keys node='X' scale='0: 1'/></State></Animator>", "no node 'X'")]
    public void A_mistake_names_its_file_and_line(string element, string words)
    {
        var fault = Assert.Throws<TemplateException>(() => Load($"<Node>\n{element}\n</Node>"));

        Assert.StartsWith("content/a/views/View.xml(2): ", fault.Message);
        Assert.Contains(words, fault.Message);
    }

    /// <summary>
    /// Frames run after the press and again after the release, so that the controls handle them as
    /// separate events and show the outcome before the caller looks.
    /// </summary>
    private static void Tap(SceneObject node)
    {
        Pointers.Press(node.WorldRect.Center);
        Frames();
        Pointers.Release(node.WorldRect.Center);
        Frames();
    }

    /// <summary>
    /// Returns the template itself, whose scripts have not been created; use Show for a live view.
    /// Building must report no problems, and each call replaces the previous View.xml.
    /// </summary>
    private SceneObject Load(string xml)
    {
        Assert.Empty(Sandbox.Write("a/views/View.xml", xml).Build());
        return AssetFinder.FromTemplate<SceneObject>("module/View")!;
    }

    private SceneObject Show(string xml)
    {
        var view = Load(xml).Clone(Stage);
        // Without these frames a caller could read sizes before the layout has been worked out.
        Frames();
        return view;
    }

    public sealed class TemplateProbe : Component
    {
        /// <summary>
        /// Filled from the attribute of the same name, as "label" in the templates above; the
        /// others work alike.
        /// </summary>
        public Text Label { get; set; } = null!;

        public List<SceneObject> Stops { get; set; } = null!;

        public SceneObject Cell { get; set; } = null!;

        public string? SeenOnCreation { get; private set; }

        /// <summary>
        /// Reads through Label at once, so a reference bound too late would throw here instead of
        /// going unnoticed.
        /// </summary>
        protected override void Awake() => SeenOnCreation = Label.Value;
    }
}
