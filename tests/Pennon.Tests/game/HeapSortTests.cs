/*
 * Compares both heap sorts with the library's ordering on random input, from empty to 20 items.
 */
using CsCheck;
using Game.Utils;

namespace Pennon.Tests.Game;

public sealed class HeapSortTests
{
    [Fact]
    public void Heap_sort_orders_the_front_of_an_array_upwards_and_a_list_downwards() =>
        Gen.Int[0, 9]
            .Array[0, 20]
            .Sample(items =>
            {
                // Sorts copies, since items is the reference. Of 20 items the first 13 are sorted
                // and the last 7 must stay put.
                var (array, list, length) = (items.ToArray(), items.ToList(), items.Length * 2 / 3);

                array.MinHeapSort(length);
                list.MaxHeapSort();

                Assert.Equal([.. items[..length].Order(), .. items[length..]], array);
                Assert.Equal(items.OrderDescending(), list);
            });
}
