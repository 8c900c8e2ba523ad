/*
 * Verifies the packed pipe levels, then tries the fairness proof on sketched boards, where null
 * means fair, and the record parser on JSON damaged by a text replacement, which it must refuse by
 * throwing.
 */
using Dravik.Engine;
using Dravik.Game.Pipe;
using Dravik.Tools.Pipe;

namespace Dravik.Tests.Pipe;

public class PipeLevelTests
{
    [Fact]
    public void Every_packed_level_holds()
    {
        var verdict = new PipeLevelSet().Verify(ContentFolder.Shipped);

        Assert.Empty(verdict.Faults);
        Assert.Equal(151, verdict.Levels);
    }

    [Theory]
    [InlineData(". av ; 1> ┴ a<", null)]
    [InlineData(". av ; 1> / b< ; . 2^", null)]
    [InlineData("1> ─ b<", "does not win")]
    [InlineData(". . ─ ; 1> ─ a<", "another arrangement")] // A tile that no route needs.
    [InlineData("1> ┐ ┌ ┐ ; . └ ┘ └ a<", null)]
    [InlineData(". ┌ ┐ ; . └ / ┐ ; 1> ─ ┘ a^", "another arrangement")] // The loop can be cut short.
    [InlineData(". av ; . ├ a< ; 1> / ┬ b< ; . 2^ b^", "garage unlinked")]
    public void The_proof_finds_unfair_boards(string sketch, string? fault)
    {
        var found = FairnessProof.FindFault(Sketch.Cells(sketch));

        // A null expectation demands that no fault is found; otherwise the message need only
        // contain the text.
        Assert.True(fault == null ? found == null : found?.Contains(fault) == true, found ?? "no fault");
    }

    /// <summary>
    /// Replace changes each match, so the patterns without a property name damage both data and
    /// successData.
    /// </summary>
    [Theory]
    [InlineData("\"data\":[[1,3,1]", "\"data\":[[1,3]")]
    [InlineData("\"data\":[[1,3,1]", "\"data\":[[1,4,1]")]
    [InlineData("\"data\":[[1,3,1]", "\"data\":[[0,0,0]")]
    [InlineData("\"data\":[[1,3,1]", "\"data\":[null")]
    [InlineData("\"successData\":[[1,3,1],", "\"successData\":[")]
    [InlineData("[1,3,1]", "[8,3,1]")]
    [InlineData("[1,3,1]", "[1,3,0]")]
    [InlineData("[2,2,1]", "[2,2,0]")]
    [InlineData("\"heightNum\":5", "\"heightNum\":6")]
    [InlineData("Num\":5", "Num\":4")]
    [InlineData("}", "")]
    public void A_damaged_record_is_refused(string good, string bad)
    {
        // The sketch is padded to 5 by 5, and its source is cell 0, written as [1,3,1]: kind 1,
        // rotation 3, colour 1.
        var cells = Sketch.Cells("1> ─ ─ ─ a<");
        var json = new PlumbergameConfig(cells, cells, 5).ToJson();
        // Surplus numbers in a cell are passed over, unlike missing ones, so the extra 9 leaves
        // the cells equal.
        Assert.Equal(cells, PlumbergameConfig.Parse(json.Replace("[1,3,1]", "[1,3,1,9]")).data);

        Assert.Throws<InvalidDataException>(() => PlumbergameConfig.Parse(json.Replace(good, bad)));
    }
}
