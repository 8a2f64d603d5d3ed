using Tolvane.Engine.Wayfinding;
using Tolvane.School.Tests.People;

namespace Tolvane.School.Tests.Schedule;

/// <summary>The loaded school with every state routine as built, and people placed where a test needs them.</summary>
internal static class ScheduleStage
{
    public static HeadlessHost Loaded(bool withFoods = false)
    {
        Character.RestoreStateRoutines();
        var catalog = SchoolStage.Catalog();
        if (withFoods)
        {
            foreach (var food in Character.foods)
            {
                if (catalog.Find<Template>("foods/" + food) is null) catalog.AddTemplate("foods/" + food, () => new Node(food));
            }
        }
        var host = new HeadlessHost(catalog, SchoolStage.SceneName);
        host.LoadRoster();
        host.Step();
        Main.English = false;
        foreach (var person in Main.chcc) person?.StopRoutines();
        return host;
    }

    /// <summary>A state routine that keeps the person in its state, so that a test sees where a chain of states arrived.</summary>
    public static IEnumerator<Wait> Stay(Character person)
    {
        var mine = person.state;
        while (person.state == mine) yield return Wait.Frame;
    }

    /// <summary>A person of the loaded school, bound as at its start-up, its walk given over to the routine under test.</summary>
    public static Character Bound(int no)
    {
        var person = Rigs.Rigged(no);
        person.setupNPC2(no);
        return person;
    }

    /// <summary>Flat walkable ground round the origin, for walks that must arrive.</summary>
    public static void Floor() =>
        Scene.Add(new Node("floor")).Add(new NavigationSource { Boxes = [new Bounds(new Vector3(-10f, -0.2f, -10f), new Vector3(30f, 0f, 30f))] });

    /// <summary>A person with its head interface bound, standing at <paramref name="at"/> in free time, its plan stopped.</summary>
    public static Character Placed(int no, Vector3 at)
    {
        var person = Main.chcc[no]!;
        if (!person.fukidasi.Exists())
        {
            Rigs.Rigged(no);
            person.setupNPC2(no);
        }
        person.StopRoutines();
        (person.state, person.freeze, person.sleep, person.isCommunicate, person.talkingNo) = (Character.st.freetime, false, false, false, -1);
        person.Node.Position = at;
        return person;
    }

    /// <summary>Everyone else is moved far away, out of any range a test measures.</summary>
    public static void ClearAround(params Character[] kept)
    {
        var far = 200f;
        foreach (var person in Main.chcc)
        {
            if (person is null || Array.IndexOf(kept, person) >= 0) continue;
            person.StopRoutines();
            person.Node.Position = new Vector3(far += 3f, 0f, 200f);
        }
    }
}
