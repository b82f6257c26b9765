// Attacks servers of its own on loopback as hostile players would, measures what each attack costs the server and the
// honest players, and holds the figures to the limits that docs/server.md promises: it exits with 1 when any figure
// goes past them. Every loop is bounded in count and in time. The one optional argument is the connection string of a
// PostgreSQL server without a database; each attack then gets a fresh database of its own there. "--only a,b" runs only
// the attacks of those names.
using System.Text.Json;
using Swarmwake.ServerAbuse;

var only = args.SkipWhile(arg => arg != "--only").Skip(1).FirstOrDefault();
var postgres = args.Where((arg, i) => arg != "--only" && (i == 0 || args[i - 1] != "--only")).FirstOrDefault();
var phase = TimeSpan.FromSeconds(5);

var attacks = new (string Name, Func<Task<Outcome>> Run)[]
{
    ("fatRoom", () => FatRoom.RunAsync(postgres, phase)),
    ("fatBoard", () => FatBoards.EndlessAsync(postgres)),
    ("fatProfiles", () => FatBoards.ProfilesAsync(postgres)),
    ("bulkSignUps", () => Accounts.BulkSignUpsAsync(postgres)),
    ("banEvasion", () => Accounts.BanEvasionAsync(postgres)),
    ("forged", () => Strangers.ForgedAsync(postgres)),
    ("oddBodies", () => Strangers.OddBodiesAsync(postgres)),
    ("races", () => Strangers.RacesAsync(postgres)),
    ("killMidWrite", () => Kill.MidWriteAsync(postgres)),
};

var report = new Dictionary<string, object> { ["engine"] = postgres == null ? "SQLite" : "PostgreSQL" };
List<string> broken = [];
foreach (var (name, run) in attacks.Where(attack => only == null || only.Split(',').Contains(attack.Name)))
{
    var outcome = await run();
    report[name] = outcome.Figures;
    broken.AddRange(outcome.Broken.Select(problem => $"{name}: {problem}"));
}
report["broken"] = broken;
Console.WriteLine(JsonSerializer.Serialize(report, new JsonSerializerOptions { WriteIndented = true }));
return broken.Count == 0 ? 0 : 1;
