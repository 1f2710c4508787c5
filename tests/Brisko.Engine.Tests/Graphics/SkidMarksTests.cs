namespace Brisko.Engine.Tests.Graphics;

public sealed class SkidMarksTests
{
    [Fact]
    public void AStripLinksEachSectionToTheOneBeforeAndLiesAcrossTheTravel()
    {
        using var runtime = new Runtime(new RuntimeOptions { ThrowOnFault = true });
        var marks = new SceneObject("Skids").Add(new SkidMarks { Width = 0.4f });

        int first = marks.AddSkidMark(new Vector3(0, 0, 0), Vector3.UnitY, 1, SkidMarks.NoSection);
        int second = marks.AddSkidMark(new Vector3(1, 0, 0), Vector3.UnitY, 0.5f, first);
        // Only 0.01 units on, which is too close for a new section, so the index of the previous
        // one comes back.
        int close = marks.AddSkidMark(new Vector3(1.01f, 0, 0), Vector3.UnitY, 0.5f, second);

        Assert.Equal((0, 1, second), (first, second, close));
        Assert.True(marks.Sections[first].StartsStrip);
        Assert.Equal(first, marks.Sections[second].Previous);
        var section = marks.Sections[second];
        Assert.Equal(0.4f, Vector3.Distance(section.Left, section.Right), 1e-4f);
        Assert.Equal(1, (section.Left + section.Right).X / 2, 1e-4f);
        // The travel is along x, so the two edges may differ only across it.
        Assert.Equal(0, section.Left.X - section.Right.X, 1e-4f);
        Assert.True(section.Left.Y > 0, "A mark lies a little above the ground.");
        // The first section has no direction when it is laid; it still has its full width once the
        // second one follows.
        Assert.Equal(0.4f, Vector3.Distance(marks.Sections[first].Left, marks.Sections[first].Right), 1e-4f);
    }

    [Fact]
    public void TheOldestSectionsMakeWayAndLeaveNoBridgeToTheNewOnes()
    {
        using var runtime = new Runtime(new RuntimeOptions { ThrowOnFault = true });
        var marks = new SceneObject("Skids").Add(new SkidMarks(capacity: 4));
        int last = SkidMarks.NoSection;
        // Six marks in four places take the indices 0, 1, 2, 3, 0, 1.
        for (int i = 0; i < 6; i++)
            last = marks.AddSkidMark(new Vector3(i, 0, 0), Vector3.UnitY, 1, last);

        Assert.Equal(1, last);
        Assert.Equal(4, marks.Sections.Length);
        // Section 2 followed the section that the ring overwrote with the fifth mark.
        Assert.True(marks.Sections[2].StartsStrip);
        Assert.Equal(0, marks.Sections[1].Previous);
        // The link runs backwards over the end of the ring: the fifth mark, at 0, follows the
        // fourth, at 3.
        Assert.Equal(3, marks.Sections[0].Previous);
    }
}
