namespace Runnel.Tools;

// Fountains, plots and their colours, and what makes one board better than another.
internal sealed partial class GridDraft
{
    private const int PRIMARIES = 3;
    private const int ALL_PAINTS = (1 << PRIMARIES) - 1;

    // What a trait adds to a board's appeal, or takes from it, against 1 for each side at which two networks touch.
    private const int COLOR_APPEAL = 6;
    private const int STUB_PENALTY = 2;
    private const int CROWDING_PENALTY = 3;

    /// <summary>
    /// Networks that lie entwined and plots of many colours are good. Plots that hang straight off a junction or huddle
    /// together leave nothing to work out.
    /// </summary>
    public int Appeal =>
        Borders.Count(pair =>
            pair.A.Network != pair.B.Network && (m_Recipe.IsSingleColor || pair.A.Paints != pair.B.Paints))
        + (COLOR_APPEAL * Plots.DistinctBy(plot => plot.Paints).Count())
        - (STUB_PENALTY * Plots.Count(plot => JoinedTo(plot).All(next => next.Degree == MOST_OPENINGS)))
        - (CROWDING_PENALTY * Borders.Count(pair => pair.A.Role != Role.Pipe && pair.B.Role != Role.Pipe));

    private IEnumerable<Spot> Plots => m_Spots.Where(spot => spot.Role == Role.Plot);

    /// <summary>Each pair of cells that lie side by side, empty ones apart.</summary>
    private IEnumerable<(Spot A, Spot B)> Borders =>
        from spot in m_Spots
        from side in Enumerable.Range((int)StartPoint.RIGHT, 2)
        where !IsAtWall(spot, side) && !spot.IsEmpty && !Beside(spot, side).IsEmpty
        select (spot, Beside(spot, side));

    private bool PlaceEnds()
    {
        foreach (Spot spot in m_Spots.Where(spot => spot.Degree == 1))
        {
            spot.Role = Role.Plot;
        }

        int firstColor = m_Random.Range(0, PRIMARIES);
        return m_Networks.Index().All(network => AddFountain(
                network.Item,
                isForked: network.Index < m_Recipe.ForkedFountains,
                paint: 1 << ((firstColor + (network.Index % m_Recipe.Colors)) % PRIMARIES)))
            && Enumerable.Range(0, m_Recipe.PipeMixes).All(_ => MixInPipe())
            && Enumerable.Range(0, m_Recipe.PlotMixes).All(_ => MixOnPlot())
            && Plots.Count() is var plots && plots >= m_Recipe.Plots.Least && plots <= m_Recipe.Plots.Most
            && Plots.Any(plot => plot.Paints == ALL_PAINTS) == m_Recipe.HasWhite;
    }

    /// <summary>Puts a fountain where at least one pipe lies between it and each plot.</summary>
    private bool AddFountain(List<Spot> network, bool isForked, int paint)
    {
        Spot? fountain = m_Random.SampleWhere(
            network, spot => spot.Degree > 1 == isForked && JoinedTo(spot).All(next => next.Role == Role.Pipe));
        return Pour(fountain, paint);
    }

    /// <summary>Turns a plot into a fountain of another colour, if that leaves a plot for the mix.</summary>
    private bool MixInPipe()
    {
        Spot? fountain = m_Random.SampleWhere(m_Spots, spot =>
            spot.Role == Role.Plot && int.IsPow2(spot.Paints) && Reach(spot).Skip(1).Any(end => end.Role == Role.Plot));
        return Pour(fountain, m_Random.SampleWhere([1, 2, 4], paint => paint != fountain?.Paints));
    }

    /// <summary>Opens a plot towards a pipe that carries a colour which the plot lacks.</summary>
    private bool MixOnPlot()
    {
        List<(Spot Plot, int Side)> ways =
        [
            .. from plot in Plots
               from side in Enumerable.Range(0, SIDES)
               let pipe = Beside(plot, side)
               where !IsAtWall(plot, side) && plot.Degree < MOST_OPENINGS
               where pipe is { Role: Role.Pipe, Degree: 2 } && (pipe.Paints & plot.Paints) == 0
               where m_Recipe.HasWhite || (pipe.Paints | plot.Paints) != ALL_PAINTS
               select (plot, side),
        ];
        if (ways.Count == 0)
        {
            return false;
        }

        var (chosen, opening) = m_Random.Sample(ways);
        chosen.Paints |= Join(chosen, opening).Paints;
        return true;
    }

    private bool Pour(Spot? fountain, int paint)
    {
        if (fountain is null)
        {
            return false;
        }

        (fountain.Role, fountain.Paints) = (Role.Fountain, paint);
        Reach(fountain).ForEach(spot => spot.Paints |= paint);
        return true;
    }

    /// <summary>A cell, and then the pipes and plots that water from it gets to.</summary>
    private List<Spot> Reach(Spot start)
    {
        List<Spot> reached = [start];
        for (int i = 0; i < reached.Count; i++)
        {
            if (i == 0 || reached[i].Role == Role.Pipe)
            {
                reached.AddRange([.. JoinedTo(reached[i]).Where(next => next.Role != Role.Fountain).Except(reached)]);
            }
        }

        return reached;
    }
}
