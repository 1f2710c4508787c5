namespace Brisko.Content.Courses.Port;

/// <summary>The Port level pictures: "level-port-N", the whole course from the side, and "level-port-N-K" at each set piece.</summary>
public sealed class PortShots : IShotSource
{
    public void AddShots(ShotCatalog catalog)
    {
        CourseShots.AddLevel(catalog, "port-3", new SceneDefinition(PortLevels.FirstPath, LongJumpsAhead.Build), LongJumpsAhead.Course, [30, 90, 150, 180, 300, 395, 420, 520]);
        CourseShots.AddLevel(catalog, "port-4", new SceneDefinition(PortLevels.FirstPath, ContainerRun.Build), ContainerRun.Course, [40, 100, 180, 290, 330, 400, 480, 540, 590]);
        CourseShots.AddLevel(catalog, "port-5", new SceneDefinition(PortLevels.FirstPath, RoofOfTheWarehouse.Build), RoofOfTheWarehouse.Course, [40, 180, 330, 470, 500, 760, 835, 1085, 1140]);
        CourseShots.AddLevel(catalog, "port-7", new SceneDefinition(PortLevels.FirstPath, HardContainerHopping.Build), HardContainerHopping.Course, [40, 120, 240, 320, 520, 640, 745, 830]);
    }
}
