using System.Globalization;

namespace Zarvik.Speed;

/// <summary>
/// Memory in megabytes, from the system's own account. Resident counts each shared library whole in every process that maps it;
/// private is what no other process holds; proportional (PSS) shares each shared page among the processes that map it.
/// </summary>
public readonly record struct Memory(double Resident, double Private, double Proportional)
{
    public static Memory operator +(Memory a, Memory b) => new(a.Resident + b.Resident, a.Private + b.Private, a.Proportional + b.Proportional);
}

/// <summary>A process with all that it started, so that work moved into another process still counts.</summary>
public static class ProcessTree
{
    private static readonly double TicksPerSecond = 100;

    public static Memory MemoryOf(Process root) => Pids(root.Id).Select(ReadMemory).Aggregate(default(Memory), (sum, one) => sum + one);

    public static TimeSpan ProcessorTimeOf(Process root) => TimeSpan.FromSeconds(Pids(root.Id).Sum(ReadTicks) / TicksPerSecond);

    private static IEnumerable<int> Pids(int pid)
    {
        yield return pid;
        foreach (var task in Directory.EnumerateDirectories($"/proc/{pid}/task"))
        {
            foreach (var child in ReadOrEmpty(Path.Combine(task, "children")).Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                foreach (var descendant in Pids(int.Parse(child, CultureInfo.InvariantCulture)))
                    yield return descendant;
            }
        }
    }

    private static Memory ReadMemory(int pid)
    {
        var kilobytes = ReadOrEmpty($"/proc/{pid}/smaps_rollup").Split('\n').Select(line => line.Split(':', 2)).Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => double.Parse(pair[1].Trim().Split(' ')[0], CultureInfo.InvariantCulture) / 1024);
        return kilobytes.Count == 0 ? default : new Memory(kilobytes["Rss"], kilobytes["Private_Clean"] + kilobytes["Private_Dirty"], kilobytes["Pss"]);
    }

    // User and system time, the 14th and 15th fields, after the name in brackets, which may hold blanks.
    private static double ReadTicks(int pid)
    {
        var stat = ReadOrEmpty($"/proc/{pid}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return fields.Length < 13 ? 0 : double.Parse(fields[11], CultureInfo.InvariantCulture) + double.Parse(fields[12], CultureInfo.InvariantCulture);
    }

    // A process may end while it is being read.
    private static string ReadOrEmpty(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (IOException)
        {
            return "";
        }
    }
}
