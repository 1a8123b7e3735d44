# Chapter 15: the ledger
Narrator: Iris's shop, after closing. The blinds were down, the kettle was on, and Iris was standing on a chair for no reason anyone could explain. {bg=library music=mysterious}
Iris: You came! Good. Don't touch anything. Actually, touch everything, but with these. {char=1 pos=2 dist=1 expr=surprised}
Narrator: She threw you a pair of white cotton gloves. They hit you in the face.
@enter {char=1 pos=3 dist=1 expr=shy}
June: Why are you on a chair? {char=3 pos=1 dist=1 expr=thinking}
Iris: I got up here to reach the box and then I found the ledger and I forgot how chairs work. {char=1 pos=3 dist=1 expr=laugh}
Narrator: She climbed down with great dignity and laid a book on the table. Green cloth, warped by damp, a crane stamped in gold on the cover.
Iris: When the harbour board cleared its office in nineteen ninety, forty boxes came to my back room, the nearest thing this town has to a library. Nobody opened thirty-one. {char=1 pos=3 dist=1 expr=thinking}
Iris: It was under the Christmas decorations. Forty years of evidence under a tinsel reindeer. {char=1 pos=3 dist=1 expr=angry}
June: How did the Cranes' own cash book end up in the harbour board's boxes? {char=3 pos=1 dist=1 expr=surprised}
Iris: Because in nineteen eighty-four the chairman of the harbour board was Edmund Crane. He cleared his desk in a hurry. {char=1 pos=3 dist=1 expr=sad}
Iris: Where do you want to start? It's all here. I've marked three places with bus tickets. {char=1 pos=3 dist=1 expr=thinking}
?
  + The October page. -> oct15
  + The harbour purchase. -> quay15
  + [8] The inside of the back cover, where Iris hasn't looked yet. -> cover15
*oct15
Narrator: October, nineteen eighty-four. Neat columns, a careful hand. Most of it was fuel and rope. One line was not.
Narrator: <b>13 Oct. S. Byrne, lamp maintenance: £2,000.</b> Cash. Paid the day before the Marigold sank.
June: Two thousand pounds to maintain a lamp. In nineteen eighty-four. You could buy a house for that. Nearly. {char=3 pos=1 dist=1 expr=angry}
Iris: Silas Byrne was the assistant keeper. He left Marlow Bay that November and never came back. I checked. {char=1 pos=3 dist=1 expr=sad next=read15}
*quay15
Narrator: December, nineteen eighty-four. The co-op had gone into receivership. Its quay, sheds and slipway sold in one lot.
Narrator: <b>Purchase, harbour quay: £900.</b> Below it, in pencil, a little tick, the way a man ticks off a job well done.
June: Nine hundred pounds. For the whole harbour. That's less than my van. {char=3 pos=1 dist=1 expr=angry}
Iris: And the receiver who signed off the sale was the harbour board. Chaired by the buyer. {char=1 pos=3 dist=1 expr=sad next=read15}
*cover15
Narrator: You turned the ledger over and eased up the endpaper. Something slid out: a folded note in a blunt, hurried pencil.
Narrator: "E. Lighthouse deed NOT with co-op papers. Trust deed still stands if found. The Marlowe woman took it from the keeper's desk. Find it."
Iris: The Marlowe woman. Rosa Marlowe. Your grandmother stole Edmund Crane's nightmare from under his nose. {char=1 pos=3 dist=1 expr=surprised}
June: A trust deed. What's a trust deed? Is it good? It sounds good. Tell me it's good. {char=3 pos=1 dist=1 expr=surprised}
Iris: If the lighthouse and the quay were held in trust for the town, nobody could sell them. Not the co-op, not the receivers. Not to Crane. {char=1 pos=3 dist=1 expr=laugh}
<myname>: So the quay was never his to buy. And Rosa hid the proof.
Iris: Somewhere. In a lantern, presumably, because your family is constitutionally incapable of using a filing cabinet. {char=1 pos=3 dist=1 expr=smile next=read15}
*read15
Narrator: For an hour you read the ledger together, page by page, and the story came out of the columns like a photograph in a developing tray.
Narrator: The Marigold's policy taken out by Crane Maritime. The payment to the keeper's assistant. The payout in November. The quay in December.
Narrator: And on the last page of November, one more line, written smaller than the rest, as if the pen had been embarrassed.
Narrator: <b>Witness fee, statement re: A. Tregarth intoxicated: £200.</b>
June: Tregarth. Maren's brother. They paid someone to say he was drunk. {char=3 pos=1 dist=1 expr=sad}
<myname>: Maren said he never drank a drop in his life. Forty years, and the lie had a receipt.
Iris: Receipts are my favourite kind of lie. They always stay where you put them. {char=1 pos=3 dist=1 expr=angry}
Iris: It's all there. Not a confession, but it's a ledger. Ledgers don't get hysterical. Ledgers don't grieve. {char=1 pos=3 dist=1 expr=angry}
June: He sank a boat with three people on it. For money! For land! Then built a hotel on it and called it the Crane! {char=3 pos=1 dist=1 expr=angry}
Narrator: Iris reached for the kettle and knocked the stepladder instead. It went over like a felled tree and took a shelf of atlases with it. {shake}
Iris: That was the geography section expressing its feelings. I'm fine. The continents are fine. {char=1 pos=3 dist=1 expr=shy}
Narrator: Someone knocked on the glass of the front door. Three quick taps. All three of you froze. {sfx=door}
@leave {char=1}
June: If that's Crane, I'm hitting him with South America. {char=3 pos=1 dist=1 expr=angry}
@enter {char=3 pos=1 dist=1 expr=surprised}
Sam: It's only me. Don't hit me with a continent. I've had enough of being hit with things by you. {char=6 pos=3 dist=2 expr=shy}
June: What do you want, Sam? {char=3 pos=1 dist=1 expr=neutral}
Sam: Iris texted. Said you'd found something that needs a newspaper, and I'm the only journalist in fifty miles who owes you. {char=6 pos=3 dist=1 expr=thinking}
Sam: I quit Hallam and Reed this morning, by the way. In writing. I told them to find their own scandal. {char=6 pos=3 dist=1 expr=sad}
June: You quit? Properly? {char=3 pos=1 dist=1 expr=surprised}
Sam: Properly. Freelance now: poor and honest. The Northern Herald will run it if we can prove it. <myname>, your call. {char=6 pos=3 dist=1 expr=neutral}
?
  + Give him a copy of the ledger pages. -> give15
  + "Not yet. We need the deed first." -> wait15
*give15
<myname>: Photograph every page. If anything happens to this book, I want it to have already been read by ten thousand people. {set=photos15}
Sam: Smartest thing anyone's said to me all year. Ten thousand is optimistic. I'll try. {char=6 pos=3 dist=1 expr=smile}
Narrator: He photographed each page twice. June held the lamp for him, and neither of them said anything, and it was not an unfriendly silence. {next=night15}
*wait15
<myname>: Not yet. A ledger is one thing. If we print before we find the deed, Crane's lawyers will bury it in a week.
Sam: Fair. I'll write it now and sit on it. The moment you say go, it goes. {char=6 pos=3 dist=1 expr=thinking}
June: Look at you, sitting on things. Very mature. I'm almost proud of you. {char=3 pos=1 dist=1 expr=smile}
Sam: Almost. I'll take almost. {char=6 pos=3 dist=1 expr=shy next=night15}
*night15
@out
Narrator: Near midnight, the high street was wet and empty, the lamps making long gold smears on the cobbles. You walked Iris home, the ledger buttoned inside your coat. {bg=street_night music=calm}
Iris: You know what Rosa said, the week before she died? "They'll need a librarian." I thought she meant the books. {char=1 pos=2 dist=1 expr=thinking}
Iris: She meant this. Tonight. She knew I'd be the one to open box thirty-one. {char=1 pos=2 dist=1 expr=sad}
<myname>: You were always the one who read the last page first. She knew that about you.
Iris: Can I ask you something? When this is over, win or lose, will you go back to the city? {char=1 pos=2 dist=1 expr=shy}
?
  + "I don't know yet. Honestly." -> dunno15
  + [10] Ask her why she never left Marlow Bay. -> stay15
*dunno15
<myname>: I don't know yet. Honestly. Ask me again when nobody's trying to knock down my grandmother's café.
Iris: That's fair. I'll ask you again. I'll ask you every day, probably. I'm very annoying. {char=1 pos=2 dist=1 expr=smile next=car15}
*stay15
<myname>: Why did you never leave, Iris? You were the cleverest person in our school. You could have gone anywhere.
Iris: I did go. University. Two years in a city with no sea. I used to ride the bus to the end of the line just to see a river. {char=1 pos=2 dist=1 expr=sad}
Iris: Then my dad got ill and I came home for a summer, and Rosa gave me a key to the archive room and said, "Somebody has to remember things." {char=1 pos=2 dist=1 expr=thinking}
Iris: It took me years to see she meant me. Somebody has to be the one who stays and remembers. That's not small. {char=1 pos=2 dist=1 expr=shy}
Iris: Also, I'd miss you if I left. I missed you for eleven years and I'm not doing it again from the other direction. {char=1 pos=2 dist=1 expr=laugh}
Narrator: She bumped your shoulder with hers, the way she had at nine, and for a moment Marlow Bay felt like the only place in the world. {next=car15}
*car15
@notify Unknown number: Put the ledger back where you found it. Tonight.
<myname>: Iris. Look at this.
Iris: Nobody knows we found it. Just us, and Sam. And Sam says one journalist knowing is already one too many. {char=1 pos=2 dist=1 expr=surprised}
Narrator: You both looked back up the street. Every window was dark. Every door was shut. The rain had stopped, and the silence was worse.
Iris: Give me the ledger. No, wait, don't. If they want it, they'll come for whoever has it. Keep it. No. Give it to me. {char=1 pos=2 dist=1 expr=sad}
<myname>: It stays with me. Go inside, Iris. Lock the door. Text June and tell her to do the same.
Iris: I'm not leaving you alone on a dark street with a threatening text. That's how every book I've ever shelved begins. {char=1 pos=2 dist=1 expr=angry}
Narrator: At the bottom of the hill, a long black car slid away from the kerb and rolled toward you, slow, without its headlights. {music=tense}
Narrator: It stopped beside you. The engine ticked. The back window came down an inch at a time, and somebody inside was smiling. {sfx=heartbeat}
@complete
