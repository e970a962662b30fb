/*
 * Keeps two fixed name lists as text and hands out each as a list in random order. Both public
 * methods go through the same split and shuffle, and nothing is remembered between calls. A caller
 * that wants no repeats must therefore keep one list and walk through it.
 */
namespace GlimmerGuess.Game.Core;

/// <summary>The names under which the computer opponent appears.</summary>
internal static class OpponentNames
{
    /// <summary>
    /// A space or a line break ends a name, so one that contains a space would turn into two
    /// opponents. The line layout carries no meaning.
    /// </summary>
    private const string Male = """
        Aaron Adam Adrian Ahmed Alan Albert Alex Amir Anders Andre Anton Arjun Arlo Arthur Axel Ben Bilal Blake Boris Bruno
        Caleb Carlos Cedric Chris Colin Connor Daniel Dario David Dennis Diego Dylan Eddie Elias Emil Enzo Eric Ethan Fabian Felix
        Finn Frank Gabriel Gavin George Gustav Hamza Harry Hector Henry Hugo Ian Idris Isaac Jack Jamal Jasper Javier Joel Jonas
        Jorge Julian Kai Karim Kevin Kofi Lars Leo Liam Lorenzo Louis Lucas Malik Marco Martin Mateo Max Milan Nathan Nico
        Noah Oliver Omar Oscar Owen Pablo Patrick Pedro Quentin Rafael Ravi Remy Rohan Ruben Ryan Sam Sergio Simon Stefan Sven
        Tariq Theo Tobias Tomas Umar Victor Vikram Wesley Xavier Yusuf Zack Zane
        Андрей Артём Борис Вадим Глеб Денис Егор Иван Кирилл
        Максим Никита Олег Павел Роман
        はると そうた ゆうき りく かいと たくみ ケン ダイキ ヒロ ショウ
        Falcon2741 Riddler8052 Pixel6619 Otter3390 Comet7184 Walnut4526 Rook9037
        """;

    private const string Female = """
        Abby Ada Aisha Alice Amara Amelia Ana Astrid Ava Bella Bianca Camila Carla Chloe Clara Daisy Dana Diana Elena Eliza
        Ella Emma Esme Eva Farah Fiona Freya Gemma Grace Greta Hana Hazel Heidi Ines Iris Isla Ivy Jade Jasmine Julia
        Kate Keira Lara Layla Leah Lena Lily Lucia Luna Maya Mia Nadia Naomi Nina Nora Olivia Paula Phoebe Priya Rosa
        Ruby Sara Selma Sienna Sofia Stella Tara Tessa Uma Valeria Vera Willow Yara Yasmin Zara Zoe
        Алиса Анна Вера Дарья Ирина Катя Мария Ольга Полина Света
        さくら ひな ゆい あおい みお りん ナナ エミ ハルカ
        Maple5208 Finch1463 Clover8875 Pebble3021 Aurora6742 Minty4198
        """;

    public static List<string> ShuffledMale() => Shuffled(Male);

    public static List<string> ShuffledFemale() => Shuffled(Female);

    private static List<string> Shuffled(string names)
    {
        // Splitting at '\r' as well keeps a carriage return off the last name of a line when the
        // source has Windows line ends; the empty pieces this leaves are dropped.
        List<string> list = [.. names.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries)];
        // Shuffles in place, which is harmless because the list was just built for this call.
        Dice.Shuffle(list);
        return list;
    }
}
