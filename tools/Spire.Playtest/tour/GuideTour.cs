/*
 * Lets a Pupil play the guide from start to end and takes pictures on the way. The pupil calls
 * back before a step, and the callback looks up the step's group and number in Pictures to decide
 * whether and under which name to take one. A last picture shows the game once the guide is over.
 */
namespace Spire.Playtest.Tour;

/// <summary>A new player's way through the guide, with a picture of each kind of bubble and of the hand over each kind of target.</summary>
sealed class GuideTour : Chapter
{
    static readonly Dictionary<(int Group, int Step), string> Pictures = new()
    {
        [(1, 1)] = "0_New.0_new.left",
        [(1, 2)] = "0_New.0_new.right",
        [(1, 6)] = "0_New.1_new.city_button",
        [(1, 7)] = "0_New.1_new.building_list",
        [(1, 8)] = "0_New.pointer.confirm",
        [(2, 2)] = "0_New.1_new.battle",
        [(3, 2)] = "0_New.0_new.after_the_first_wave",
        [(3, 4)] = "0_New.1_new.building_list.gold_mine",
        [(5, 3)] = "0_New.1_new.building_list.altar",
        [(10, 3)] = "0_New.1_new.building_list.tavern",
        [(4, 4)] = "0_New.1_new.training",
        [(7, 4)] = "0_New.1_new.drag",
        [(8, 3)] = "0_New.1_new.map_building",
        [(8, 4)] = "0_New.1_new.upgrade",
        [(11, 3)] = "0_New.1_new.tavern",
        [(11, 4)] = "0_New.1_new.tavern_reward",
        [(12, 4)] = "0_New.1_new.skill_up",
        [(14, 3)] = "0_New.1_new.hero_list",
        [(15, 2)] = "0_New.1_new.tasks",
    };

    /// <summary>
    /// The guide has to be switched on before the driver is created, which is when Take calls this.
    /// </summary>
    protected override DriverOptions Configure(DriverOptions options) => options with { Guide = true };

    protected override void Walk()
    {
        var pupil = new Pupil(Game)
        {
            BeforeStep = row =>
            {
                // Remove finds the name and takes the entry out in one go, so a step that comes
                // round again is not photographed twice. Rows outside the main line are passed
                // over even when their numbers match.
                if (row.type == GuideLine.Main && Pictures.Remove((row.group, row.step), out var name)) Shot(name, settle: 0);
            },
        };
        pupil.Follow();
        Shot("C_13_task.0_task.after_the_guide");
    }
}
