/*
 * Adds random choices to Random that draw only from the instance itself, so the same seed repeats
 * them.
 */
namespace Dravik.Tools.Monkey;

internal static class Dice
{
    extension(Random random)
    {
        public bool OneIn(int odds) => random.Next(odds) == 0;

        public T Pick<T>(params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

        public T Weighted<T>(IReadOnlyList<(int Weight, T Choice)> choices)
        {
            // With weights 3, 1 and 2, a draw of 3 falls to 0, then to -1, and picks the second.
            var draw = random.Next(choices.Sum(it => it.Weight));
            return choices.First(it => (draw -= it.Weight) < 0).Choice;
        }
    }
}
