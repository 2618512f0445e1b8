using Glintmere.Desktop;

namespace Glintmere.Tools;

/// <summary>The drafts and the tuning table under authoring/stages, and the packaged files that follow from them.</summary>
public sealed class StageBook
{
    public const int MapStages = 292;

    const string Sources = "authoring/stages";
    const string TuningTable = $"{Sources}/tuning.txt";
    const string PlotFile = "docs/stage-curve.svg";

    readonly IFolder repository;

    /// <exception cref="FormatException">A draft or the tuning table cannot be read.</exception>
    public StageBook(IFolder repository)
    {
        this.repository = repository;
        foreach (string path in repository.List(Sources).Where(path => path.EndsWith(".stages")))
        {
            foreach (var draft in StageDraft.ReadAll(repository.Read(path)!).Where(draft => !Drafts.TryAdd(draft.Number, draft)))
                throw new FormatException($"Stage {draft.Number} is drawn twice.");
        }
        foreach (var row in (repository.Read(TuningTable) ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries).Skip(1).Select(StageTuning.Parse))
            Tunings[row.Stage] = row;
    }

    /// <summary>Every stage that the game can ask for: those of the map, then the special missions.</summary>
    public static IEnumerable<int> ShippedNumbers => Enumerable.Range(1, MapStages).Concat(Enumerable.Range(10001, 5));

    public SortedDictionary<int, StageDraft> Drafts { get; } = [];

    public SortedDictionary<int, StageTuning> Tunings { get; } = [];

    /// <summary>The book of the repository that this tool was built in.</summary>
    public static StageBook Open() =>
        new(new DiskFolder(Path.GetFullPath(Path.Join(PackagedFiles.Resources.Folder.PathOf(Settings.FileName), "..", ".."))));

    public Stage Compile(int number)
    {
        var stage = StageCompiler.Compile(Drafts[number]);
        var tuning = Tunings.GetValueOrDefault(number) ?? throw new FormatException($"Stage {number} has not been tuned.");
        (stage.limit_Move, stage.scoreStar1, stage.scoreStar2, stage.scoreStar3) = (tuning.Moves, tuning.Star1, tuning.Star2, tuning.Star3);
        return stage;
    }

    /// <summary>What the lint finds wrong with each drawn stage. It needs the app on the stage screen.</summary>
    public IEnumerable<string> Faults() =>
        Drafts.Keys.SelectMany(number => StageLint.Faults(Compile(number)).Select(fault => $"Stage {number} ({Drafts[number].Name}): {fault}"));

    public void Record(StageTuning tuning)
    {
        Tunings[tuning.Stage] = tuning;
        repository.Write(TuningTable, $"{StageTuning.Columns}\n{string.Concat(Tunings.Values.Select(row => $"{row}\n"))}");
    }

    /// <summary>The files that differ from what the sources give, with the text that they should have.</summary>
    public List<(string Path, string Text)> StaleFiles() => [.. Files().Where(file => repository.Read(file.Path) != file.Text)];

    public void WriteFiles() => StaleFiles().ForEach(file => repository.Write(file.Path, file.Text));

    IEnumerable<(string Path, string Text)> Files()
    {
        var world = new WorldData();
        foreach (int number in Drafts.Keys)
        {
            var stage = Compile(number);
            if (number <= MapStages)
                world.m_DicMissionType[$"{number}"] = stage.missionType;
            yield return ($"resources/Stage/{number}.txt", DataManager.ToText(stage));
        }
        yield return ("resources/Stage/World/WorldData.txt", DataManager.ToText(world));
        yield return (PlotFile, CurvePlot.Draw([.. Drafts.Values.Where(draft => draft.Number <= MapStages).Select(draft => (draft, Tunings[draft.Number]))]));
    }
}
