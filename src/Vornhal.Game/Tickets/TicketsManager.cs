/*
 * Runs the first booking page, where each choice opens the next: city, cinema, date, time, and at
 * last the seats button. Opening the menu starts the handshake, and replies arrive through
 * TicketsApi's static events, which are wired in OnEnable and unwired in OnDisable. The lists here
 * stand in the same order as the dropdown entries, so a dropdown's value leads back to its record.
 * A problem shows errorPanel, and opening the menu again retries as long as there are no cities.
 */
namespace Vornhal.Game;

/// <summary>The booking screens. Their first page chooses the city, cinema, date and time.</summary>
public sealed partial class TicketsManager : Component
{
    const string None = "None", NoFilm = "000";

    static TicketsManager instance = null!;

    public Entity ticketsPanel = null!, errorPanel = null!, seatsButton = null!;
    public Entity[] bookingPage = [];
    public Dropdown cityDropDown = null!, cinemaDropDown = null!, dateDropDown = null!, timeDropDown = null!;

    List<BookingInterface.City> cityList = [];
    List<BookingInterface.Cinema> cinemaList = [];

    /// <summary>The chosen cinema's shows by date. A time is there once for each screen that has it.</summary>
    List<IGrouping<string, BookingInterface.ShowTime>> datesList = [];

    public static TicketsManager Instance => instance;

    /// <summary>
    /// Entry 0 is "None", so value 1 is the first cinema. With nothing chosen the index would be -1
    /// and the lookup would throw.
    /// </summary>
    BookingInterface.Cinema SelectedCinema => cinemaList[cinemaDropDown.Value - 1];

    /// <summary>
    /// Date value 2 and time value 3 mean the third show of datesList[1]. Both values must be above
    /// 0.
    /// </summary>
    BookingInterface.ShowTime SelectedShow => datesList[dateDropDown.Value - 1].ElementAt(timeDropDown.Value - 1);

    public void OpenTicketsMenu()
    {
        ticketsPanel.Active = true;
        OpenBookingPage(1);
        if (cityList.Count > 0)
            return;
        errorPanel.Active = false;
        TicketsApi.Api.Handshake();
    }

    public void CloseTicketsMenu() => ticketsPanel.Active = false;

    public void OpenBookingPage(int pageNumber)
    {
        errorText.Active = false;
        foreach (var (index, page) in bookingPage.Index())
            page.Active = index == pageNumber - 1;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        (mobileField.Text, emailField.Text) = (Save.GetText(MobileKey), Save.GetText(EmailKey));
        cityDropDown.Changed += OnCitySelect;
        cinemaDropDown.Changed += OnCinemaSelect;
        dateDropDown.Changed += OnDateSelect;
        timeDropDown.Changed += OnTimeSelect;
        foreach (var choice in (Dropdown[])[cityDropDown, cinemaDropDown, dateDropDown, timeDropDown])
            Offer(choice, []);
    }

    /// <summary>
    /// The events are static and can outlast this component, so each line here needs its match in
    /// OnDisable. Replies that arrive while it is disabled are not handled.
    /// </summary>
    protected override void OnEnable()
    {
        TicketsApi.onHandShakeComplete += HandleOnHandShakeComplete;
        TicketsApi.onHandShakeFailed += ShowError;
        TicketsApi.getCityComplete += OnGetCitiesComplete;
        TicketsApi.getCityFailed += ShowError;
        TicketsApi.getMoviesComplete += OnGetMoviesComplete;
        TicketsApi.getMoviesFailed += ShowError;
        TicketsApi.getSeatsComplete += OnGetSeatsComplete;
        TicketsApi.getSeatsFailed += OnGetSeatsFailed;
        TicketsApi.getHoldSeatsComplete += OnHoldSeatsComplete;
        TicketsApi.getHoldSeatsFailed += OnOrderFailed;
        TicketsApi.getEnterHoldSeatsComplete += OnEnterHoldSeatsComplete;
        TicketsApi.getEnterHoldSeatsFailed += OnOrderFailed;
        TicketsApi.postPlaceInitialOrderComplete += OnPlaceInitialOrderComplete;
        TicketsApi.postPlaceInitialOrderFailed += OnOrderFailed;
    }

    protected override void OnDisable()
    {
        TicketsApi.onHandShakeComplete -= HandleOnHandShakeComplete;
        TicketsApi.onHandShakeFailed -= ShowError;
        TicketsApi.getCityComplete -= OnGetCitiesComplete;
        TicketsApi.getCityFailed -= ShowError;
        TicketsApi.getMoviesComplete -= OnGetMoviesComplete;
        TicketsApi.getMoviesFailed -= ShowError;
        TicketsApi.getSeatsComplete -= OnGetSeatsComplete;
        TicketsApi.getSeatsFailed -= OnGetSeatsFailed;
        TicketsApi.getHoldSeatsComplete -= OnHoldSeatsComplete;
        TicketsApi.getHoldSeatsFailed -= OnOrderFailed;
        TicketsApi.getEnterHoldSeatsComplete -= OnEnterHoldSeatsComplete;
        TicketsApi.getEnterHoldSeatsFailed -= OnOrderFailed;
        TicketsApi.postPlaceInitialOrderComplete -= OnPlaceInitialOrderComplete;
        TicketsApi.postPlaceInitialOrderFailed -= OnOrderFailed;
    }

    /// <summary>
    /// Puts a dropdown back to "None", which in turn empties those that depend on it, and gives it new entries.
    /// </summary>
    static void Offer(Dropdown choice, IEnumerable<string> entries)
    {
        choice.Value = 0;
        choice.Options = [None, .. entries];
        // One real entry makes two options and so enables the dropdown; "None" alone disables it.
        choice.Interactable = choice.Options.Count > 1;
    }

    /// <summary>
    /// A show lacking its date, time or ID is left out; a screen without a usable show stays, with
    /// an empty list.
    /// </summary>
    static BookingInterface.Screen ReadScreen(Json screen) => new(
    [
        .. from show in screen["showtimes"].Items
           where show["date_start"].Text is not null && show["showtime"].Text is not null
               && show["api_unique_show_id"].Text is not null
           select new BookingInterface.ShowTime(show["date_start"].Text!, show["showtime"].Text!,
               show["api_unique_show_id"].Text!),
    ]);

    /// <summary>
    /// Answers a failed handshake (<c>TicketsApi_onHandShakeFailed</c>), <c>OnGetCitiesFailed</c> and <c>OnGetMoviesFailed</c>.
    /// </summary>
    void ShowError(string error) => errorPanel.Active = true;

    void HandleOnHandShakeComplete(string responce)
    {
        // Missing text and "000" both fail the pattern, and film is not null after it.
        if (Json.Parse(responce)["movieId"].Text is not ({ } film and not NoFilm))
        {
            errorPanel.Active = true;
            return;
        }
        // Must be set before GetCity, which puts it into the request.
        TicketsApi.Api.movieId = film;
        TicketsApi.Api.GetCity();
    }

    void OnGetCitiesComplete(string response)
    {
        // Back to "None" while the old list is still in place, so no old position is looked up in
        // the new list.
        cityDropDown.Value = 0;
        cityList = [.. from city in Json.Parse(response).Members where city.Value.Text is not null
            select new BookingInterface.City(city.Key, city.Value.Text!)];
        Offer(cityDropDown, cityList.Select(city => city.name));
        errorPanel.Active = cityList.Count == 0;
    }

    void OnCitySelect(int value)
    {
        errorPanel.Active = false;
        Offer(cinemaDropDown, []);
        if (value > 0)
            TicketsApi.Api.GetMovies(cityList[value - 1].id);
    }

    void OnGetMoviesComplete(string response)
    {
        // GetMovies stops an earlier request only when another city is chosen, so a reply can
        // still come in after a return to "None" and is dropped here.
        if (cityDropDown.Value == 0)
            return;
        cinemaDropDown.Value = 0;
        // Screens with cinema_id 4, 4 and 9 give two cinemas, the first with two screens. The
        // cinema's own data come from the first screen of its group, and a group without ID, city
        // or name there is dropped.
        cinemaList =
        [
            .. from screen in Json.Parse(response).Items
               group screen by screen["cinema_id"].Int into screens
               let cinema = screens.First()["cinemas"]
               where cinema["id"].Int is not null && cinema["city_id"].Int is not null && cinema["name"].Text is not null
               select new BookingInterface.Cinema(cinema["id"].Int!.Value, cinema["name"].Text!, cinema["city_id"].Int!.Value,
                   [.. screens.Select(ReadScreen)]),
        ];
        Offer(cinemaDropDown, cinemaList.Select(cinema => cinema.name));
        errorPanel.Active = cinemaList.Count == 0;
    }

    void OnCinemaSelect(int value)
    {
        dateDropDown.Value = 0;
        PopulateDatesData(value);
    }

    void PopulateDatesData(int cinema)
    {
        // Repeats are removed within each screen, before the screens are joined. If two screens
        // both have a show at 18:00, both entries stay, each with its own apiUniqueShowID.
        datesList = cinema == 0 ? [] :
            [.. SelectedCinema.screensList.SelectMany(
                screen => screen.showsList.DistinctBy(show => (show.dateStart, show.showTime))).GroupBy(show => show.dateStart)];
        Offer(dateDropDown, datesList.Select(date => date.Key));
    }

    void OnDateSelect(int value) => PopulateTimesData(value);

    /// <summary>
    /// Entries follow the order of the date's group, which SelectedShow relies on when it counts to
    /// the chosen time.
    /// </summary>
    void PopulateTimesData(int date) => Offer(timeDropDown, date == 0 ? [] : datesList[date - 1].Select(show => show.showTime));

    void OnTimeSelect(int value) => CheckSeatsButtonCondition();

    /// <summary>Each dropdown empties those after it, so a chosen time means that all four are chosen.</summary>
    void CheckSeatsButtonCondition() => seatsButton.Active = timeDropDown.Value > 0;
}
