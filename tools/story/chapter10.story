# Chapter 10: where it should be
Narrator: The library before opening. Rain on the skylight, the smell of old paper, and Iris in yesterday's cardigan with three pencils in her hair. {bg=library music=mysterious}
Iris: You're late. I've had four coffees. I can hear colours. Sit down before I read you the whole index aloud. {char=1 pos=2 dist=1 expr=laugh}
Narrator: Mr Hobb's box sat open on the long table: Rosa's papers in bundles tied with string, each one labelled in her looping hand.
Iris: She numbered everything. Bills, letters, recipes, one very rude postcard from Lisbon. And then this card. {char=1 pos=2 dist=1 expr=thinking}
Narrator: A single index card, yellow with age. Line seven read: <b>The Light. Lease and trust deed, 1921. Keep together.</b>
Iris: Bundle seven. I waited for you. It felt wrong to open it alone. {char=1 pos=2 dist=1 expr=shy}
Narrator: She untied the string. Inside: the lease, stamped and dull. A keeper's rota from 1950, in a hand nobody living remembers. And nothing else.
<myname>: Where's the deed?
Iris: That's the question I've been asking the ceiling since six. The ceiling has no idea. {char=1 pos=2 dist=1 expr=sad}
Iris: And look at the string. Rosa tied double knots on everything. I've undone forty of them today. This one's a single bow. {char=1 pos=2 dist=1 expr=thinking}
<myname>: Somebody else tied it. Somebody opened this before us.
Narrator: Behind you a stack of returns slid off the trolley and hit the floor like a small avalanche of opinions. {shake}
Iris: Sorry. Sorry. That's only the trolley. It does that when it senses drama. {char=1 pos=2 dist=1 expr=surprised}
?
  + "Who's had this box since the will?" -> who10
  + "Would Rosa have moved it on purpose?" -> moved10
  + [10] Go through the bundle again, page by page. -> again10
*who10
Iris: Mr Hobb's office. Then Mr Hobb's car. Then my hall, under my bicycle. Not exactly a bank vault. {char=1 pos=2 dist=1 expr=sad}
Iris: His office has a cleaner, a nephew on work experience, and a back door that opens if you lean on it. Half of Marlow Bay could have leaned. {char=1 pos=2 dist=1 expr=thinking next=hobb10}
*moved10
Iris: Rosa? She'd hide the salt from the salt. Letters in lanterns, in walls, behind glasses. Moving a deed would be a warm-up. {char=1 pos=2 dist=1 expr=smile}
Iris: But tie a single bow? Never. She said bows were for people who trusted too much. {char=1 pos=2 dist=1 expr=thinking next=hobb10}
*again10
Narrator: You held every page of the lease to the window. On the back of the last one, faint pencil in Rosa's hand: <b>Not here. Where the light lives.</b> {set=lightlives10}
Iris: "Where the light lives." The lighthouse? A lamp shop? Maren's kitchen? Rosa, you impossible woman. {char=1 pos=2 dist=1 expr=laugh}
<myname>: So she moved it, years ago. And somebody opened this bundle hoping she hadn't.
Iris: Then they went home with a lease and a rota from 1950. I hope it ruined their whole week. {char=1 pos=2 dist=1 expr=smile next=hobb10}
*hobb10
Narrator: The door banged, the bell shrieked, and Mr Hobb came in at the speed solicitors keep for fires and lunch. {sfx=door}
Mr Hobb: Iris, I came as soon as I had your message. Tell me it's there. I've had a premonition, and I don't believe in them, so it's very upsetting.
<myname>: The deed's gone, Mr Hobb. Bundle seven has the lease and nothing else.
Mr Hobb: Gone. I see. Then I shall sit down on this very small children's chair and think about my career.
Mr Hobb: "The deed is where it should be." I assumed she meant my safe. It is not in my safe. I checked last night. Twice. In my pyjamas.
Iris: Has anybody asked you about it? Ever? {char=1 pos=2 dist=1 expr=thinking}
Mr Hobb: One person. Last spring, at the golf club, very casually, over a sandwich. Victor Crane. I told him to mind his own sandwich.
Narrator: Three phones buzzed at once, a chord played badly. Mr Hobb's, Iris's and yours. {sfx=phone_buzz}
@notify Marlow Bay Council: Extraordinary public meeting, 7 p.m. tonight, Town Hall. Item: Bayfront development, harbour and headland.
Mr Hobb: Tonight. On a day's notice. That isn't a meeting. That's an ambush with minutes.
Iris: Then we'll be in the front row. With a thermos and a grudge. {char=1 pos=2 dist=1 expr=angry}
@out
Narrator: Rosa's kitchen, afternoon. Every drawer stood open, every tin was on the table, and June had put on rubber gloves for reasons she would not explain. {bg=kitchen music=playful}
@enter {char=3 pos=3 dist=1 expr=thinking}
Iris: Biscuit tin: buttons. Tea caddy: tea, and one earring. Bread bin: a tax return from 1997, lightly toasted. {char=1 pos=1 dist=1 expr=laugh}
June: She did this every Christmas! Hid my present, made me search the café with a torch. Humming. The whole time. {char=3 pos=3 dist=1 expr=smile}
June: And always high! Top shelf, top of the wardrobe. "Good things go up, June, where the damp can't get them." {char=3 pos=3 dist=1 expr=thinking}
<myname>: Then we look up.
?
  + Search the high shelves in the attic. -> attic10
  + Ring Maren and ask her straight. -> maren10
  + [8] Reach up to the top of the old dresser. -> dresser10
*attic10
Narrator: You stood on a chair in the attic and ran your hand along every high shelf. Dust, a dead moth, a tin soldier with one arm. No deed.
June: Nothing? She's cheating. She's cheating from beyond the grave. That is so like her I could scream. {char=3 pos=3 dist=1 expr=angry next=hall10}
*maren10
Narrator: Maren answered on the ninth ring, which was how you knew she'd been standing beside the phone, deciding. {sfx=phone_buzz}
Maren: A deed? Never saw one. Rosa showed me plenty else. Most of it I'd rather not have.
Maren: And don't ring this line about the headland, child. It listens. Always has. {next=hall10}
*dresser10
Narrator: On top of the old dresser, behind a jug shaped like a fat cat, your fingers found a parcel in brown paper and string. Double knots.
Narrator: The label, in Rosa's hand: <b>For June, who always finds it.</b>
June: That's for me? When did she. She's gone, and she's still doing this to me? {char=3 pos=3 dist=1 expr=sad}
Narrator: Inside: a tiny brass lantern on a key ring, and a card. "For the girl who kept my counter warm. The café is yours as much as anyone's."
June: I'm not crying. There's flour in my eye. From 1997. {char=3 pos=3 dist=1 expr=laugh}
Iris: I'll hold your other eye. {char=1 pos=1 dist=1 expr=smile next=hall10}
*hall10
Narrator: No deed. Not in the tins, not on the shelves, not in the pockets of a single coat. Just Rosa's kitchen, keeping her secrets like a good dog.
June: Fine. Then tonight we go and look Victor Crane right in his red tie. {char=3 pos=3 dist=1 expr=angry}
@out
Narrator: The town hall, seven o'clock. The chamber was packed to the panelling, and the rest of Marlow Bay was listening through the windows. {bg=town_hall music=tense amb=crowd}
Narrator: Councillor Treloar, small and grey, sat at the high table with a gavel. By the lectern stood an easel, and a drawing of glass towers lit like a jeweller's window.
Councillor Treloar: Order. This is an extraordinary meeting, and I'd like it to stay only mildly extraordinary. Mr Crane, you asked for the floor.
Victor Crane: Thank you, Councillor. Bayfront: two hundred homes, a marina, a hotel, and work for every young person who had to leave for the city. {char=4 pos=2 dist=1 expr=smile}
Narrator: Murmurs, and some of them approving. The baker nodded. So did the man from the chandler's. Your stomach went down a stair. {sfx=crowd}
Victor Crane: All I ask is a date for the vote. And the council's attention on one small matter: the lighthouse lease. {char=4 pos=2 dist=1 expr=thinking}
Victor Crane: The Marlowe family holds a lease from the harbour board. A lease, not a title. And I'm told their paperwork is incomplete. {char=4 pos=2 dist=1 expr=neutral}
Narrator: Beside you, Iris's hand closed on your sleeve. Nobody outside bundle seven should have known that. Nobody but whoever tied that bow.
Narrator: At the back of the hall a chair scraped. Maren stood up, salt still on her boots, and the room went quiet for her as it had not for him.
@enter {char=4 pos=1 dist=1 expr=surprised}
Maren: Incomplete. Big word from a boy who lost his shoes on my stairs. Sit down, Victor. {char=5 pos=3 dist=1 expr=angry}
Victor Crane: Maren. How lovely to see you out of the tower. Still painting the door? {char=4 pos=1 dist=1 expr=smile}
Maren: Still keeping it shut. {char=5 pos=3 dist=1 expr=neutral}
Councillor Treloar: Thank you both. The council has heard enough sarcasm for a decade. <myname>, you hold the lease. Have you anything to say?
?
  + Stand up: the café is staying open. -> stand10
  + Ask how he knows what's in Rosa's papers. -> ask10
*stand10
<myname>: The Lantern Café opened on time, and it's staying open. If Mr Crane wants our harbour, he can queue for a scone like everybody else.
Narrator: Somebody laughed. Then somebody clapped. Then the back rows were clapping, and the baker, looking sheepish, joined in. {sfx=crowd next=vote10}
*ask10
<myname>: I'd like Mr Crane to tell us how he knows what's in my grandmother's private papers. I only opened them this morning.
Victor Crane: Small town, my dear. People talk. Usually to me. {char=4 pos=1 dist=1 expr=laugh}
Narrator: He said it easily. But one finger tapped the lectern, once, twice. <b>Watch his hands.</b> {next=vote10}
*vote10
Councillor Treloar: Very well. This council will vote on Bayfront one week from tonight. Any papers for or against must be on this table by then. {sfx=gavel}
Narrator: The gavel came down, and the whole room flinched as if it had been struck. {shake}
Victor Crane: A week. Plenty of time to look for something that isn't there. Good luck, <myname>. I mean that. Mostly. {char=4 pos=1 dist=1 expr=smile}
@out
Narrator: Outside, the rain had stopped. The steps shone, and the crowd broke into knots of people arguing under umbrellas they'd forgotten to close. {bg=street_night music=mysterious amb=stop}
@enter {char=3 pos=3 dist=1 expr=sad}
Iris: One week. To find a deed Rosa hid, that somebody else is hunting, with a head start we didn't know they had. {char=1 pos=1 dist=1 expr=thinking}
June: We'll find it! Rosa never hid anything from me for long. And where's Sam? He promised us a wet-umbrella Crane, in print! {char=3 pos=3 dist=1 expr=thinking}
Narrator: You spotted him in the alley by the hall's bins, trench coat collar up, phone to his ear, his back to the street.
Narrator: You went to call his name. Then the wind brought his voice round the corner, low and quick. Not the voice he used in the café.
Sam: No. I told you, there's nothing to send yet. Because I said so. Yes. I know exactly who's paying. {char=6 pos=2 dist=2 expr=angry}
Sam: They trust me. That's the problem. Give me a week. {char=6 pos=2 dist=2 expr=sad}
Narrator: He hung up, turned, and saw you. For one second his face was a stranger's. Then the grin came back, fast, like a light switched on in an empty room.
Sam: <myname>! Great meeting. Crane's sweating. I'm going to make him sweat in print. {char=6 pos=2 dist=2 expr=smile}
June: Who was that on the phone? {char=3 pos=3 dist=1 expr=thinking}
Sam: My editor. She's a nightmare. Night, June. Save me a scone, I'll be in at nine. {char=6 pos=2 dist=2 expr=laugh}
@leave {char=6}
June: He's sweet, isn't he? Under all that coat. {char=3 pos=3 dist=1 expr=shy}
Narrator: You didn't answer. You were thinking of a single bow on a bundle of string, and of a man who knew exactly who was paying.
Narrator: And of how many people had sat at the café counter this month, with a notebook, while June told them everything.
@complete
