/*
 * Checks the cell positions that GridInfo computes, then the cells that GridLayout builds from
 * such a grid on a canvas.
 */
using UI;
using static UI.GridLayout;

namespace Tests;

public class GridLayoutTests
{
    [Theory]
    [InlineData(FirstLocation.TopLeft, Direction.Horizontal, 1, 150, 200)]
    [InlineData(FirstLocation.TopLeft, Direction.Horizontal, 3, 0, 0)]
    [InlineData(FirstLocation.TopLeft, Direction.Vertical, 1, 0, 0)]
    [InlineData(FirstLocation.TopRight, Direction.Horizontal, 0, 300, 200)]
    [InlineData(FirstLocation.BottomLeft, Direction.Vertical, 5, 300, 200)]
    [InlineData(FirstLocation.BottomRight, Direction.Horizontal, 5, 0, 200)]
    public void Cells_run_away_from_the_first_corner(FirstLocation first, Direction direction, int index, float x, float y)
    {
        // Both fit modes must give the same grid. Fixed cells of 100 leave gaps of (400 - 300) / 2
        // = 50 and 300 - 200 = 100; fixed gaps of 50 and 100 leave cells of 100. The origin of -7
        // must not show in the results, which count from the area's own corner.
        var area = new Rect(-7, -7, 400, 300);
        var fittedGaps = new GridInfo(FitMode.Space, (3, 2), area, new(100), first, direction);
        var fittedCells = new GridInfo(FitMode.Cell, (3, 2), area, new(50, 100), first, direction);

        Assert.Equal(new Rect(x, y, 100, 100), fittedGaps.GetItemRect(index));
        Assert.Equal(new Rect(x, y, 100, 100), fittedCells.GetItemRect(index));
    }

    [Fact]
    public void A_grid_replaces_its_cells_which_stretch_with_it_and_reports_when_they_do_not_fit() => Isolated.Run(host =>
    {
        GridLayout grid = Ui.NewCanvas().AddBox(100, 400).With(new GridLayout { _gridSize = (1, 3) });
        // The second call must replace the three cells of the first, not add to them.
        grid.SetupGrid();
        grid.SetupGrid();
        host.Step();
        // No new setup follows: the cells have to grow from 100 to 200 with their parent.
        grid.RectTransform.Size *= 2;

        Assert.Equal(3, grid.Transform.Children.Count);
        Assert.Equal(("cell_2", new Vector2(200)), (grid.GetLineItems(2)[0].Name, grid.Cells[2].Size));
        host.LoggedNoErrors();

        (grid._fitMode, grid._space) = (FitMode.Cell, new(500));
        // Two gaps of 500 exceed the height of 800, so the cell height comes out negative. The
        // cells are still built, and the problem is logged.
        grid.SetupGrid();
        Assert.Equal(3, grid.Cells.Count);
        Assert.StartsWith("Cell size are negative", host.Log[^1].Message);
    });
}
